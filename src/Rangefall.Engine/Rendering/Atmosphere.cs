namespace Rangefall.Engine.Rendering;

/// <summary>Haze that grows with distance, from nothing at the start to its maximum share at the end.</summary>
public readonly record struct Fog(Color Color, float Start, float End, float Maximum);

/// <summary>The light that comes from all around, by the way a surface faces.</summary>
public readonly record struct Ambient(Color Above, Color Horizon, Color Below)
{
    public Ambient(Color above, Color below)
        : this(above, Color.Lerp(above, below, 0.5f), below)
    {
    }
}

/// <summary>A sky of colours by elevation: 0 is the horizon and 1 is <see cref="Span"/> degrees above it.</summary>
public sealed class Sky(Gradient colors)
{
    public Gradient Colors => colors;

    public float Span { get; init; } = 30;

    /// <summary>Degrees by which the horizon lies below eye level.</summary>
    public float HorizonDrop { get; init; }

    public Color Tint { get; set; } = Color.White;
}

/// <summary>
/// The air of the world. A surface shows its paint times (ambient + lights), in gamma space, then fog.
/// </summary>
public static class Atmosphere
{
    public static Ambient Ambient { get; set; }

    public static Fog Fog { get; set; }

    public static Sky? Sky { get; set; }

    /// <summary>The colour, with its alpha, of the shadows that things drop on the ground.</summary>
    public static Color ShadowTint { get; set; }

    internal static void Reset() =>
        (Ambient, Fog, Sky, ShadowTint) = (new Ambient(Color.White, Color.White), default, null, Color.Clear);
}
