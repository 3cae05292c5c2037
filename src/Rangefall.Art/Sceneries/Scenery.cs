using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>A background: its light and air, what stands still in it and what moves.</summary>
public sealed record Scenery
{
    public required Daylight Light { get; init; }

    public required Fog Fog { get; init; }

    /// <summary>The sky's colours, from the horizon up to the top of the battle's view.</summary>
    public required Gradient SkyColors { get; init; }

    /// <summary>The colour, with its alpha, of blob shadows on this ground.</summary>
    public required Color ShadowTint { get; init; }

    /// <summary>Each is one mesh, so there are few; what is see-through has one of its own.</summary>
    public required IReadOnlyList<StillPart> Still { get; init; }

    /// <summary>As <see cref="Still"/>, for what lies beyond the fog: sun, moon and stars.</summary>
    public IReadOnlyList<StillPart> Heavens { get; init; } = [];

    /// <summary>Beams that point along +z, for a scene to build and aim.</summary>
    public IReadOnlyList<MovingPart> SearchLights { get; init; } = [];

    public IReadOnlyList<MovingPart> Clouds { get; init; } = [];

    public IReadOnlyList<MovingPart> MovingParts { get; init; } = [];

    /// <summary>A sky for one scene, which may tint it.</summary>
    public Sky NewSky() => new(SkyColors) { HorizonDrop = Stage.HorizonDrop, Span = Stage.SkySpan };

    /// <summary>Makes this scenery's light, fog, sky and shadows those of the world.</summary>
    public void SetAtmosphere()
    {
        (Atmosphere.Ambient, Atmosphere.Fog, Atmosphere.Sky) = (Light.Ambient, Fog, NewSky());
        Atmosphere.ShadowTint = ShadowTint;
    }

    /// <summary>A new, inert copy of everything in it, the sun included.</summary>
    public SceneryNodes Build()
    {
        var sun = Light.BuildSun();
        sun.LocalPosition = Light.ToSun * 50;
        var clouds = new Node("Clouds").With(Clouds.Select(cloud => cloud.Build()));
        var root = new Node("Scenery")
            .With(sun, clouds)
            .With(Still.Select(part => part.ToNode()))
            .With(Heavens.Select(part => part.ToNode(isFogged: false)))
            .With(MovingParts.Select(part => part.Build()));
        return new SceneryNodes(root, sun, clouds);
    }
}

/// <summary>A built scenery, with the nodes in it that a scene's controllers take hold of.</summary>
public sealed record SceneryNodes(Node Root, Node Sun, Node Clouds);
