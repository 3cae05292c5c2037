using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>A part of a scenery that has a node of its own, because it moves about its origin.</summary>
public sealed record MovingPart(Model Model, Vector3 Position)
{
    /// <summary>The animator trigger that plays <see cref="Startled"/>.</summary>
    public const string StartleTrigger = "Play";

    private static readonly Material _light = new() { Blend = Blend.Additive, IsFogged = false, IsDoubleSided = true };

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>What it does all the time.</summary>
    public Motion? Idle { get; init; }

    /// <summary>What it does once, on top of that, when a target hits the ground.</summary>
    public Motion? Startled { get; init; }

    public bool IsFogged { get; init; } = true;

    /// <summary>Whether it is a beam or a glow, which adds to what is behind it.</summary>
    public bool IsLight { get; init; }

    public Node Build()
    {
        var material = IsLight ? _light : Model.Material with { IsFogged = IsFogged };
        var view = new MeshView(Model.ToMesh()) { Material = material };
        var inner = new Node("Startled").With(view);
        var outer = new Node("Idle").With(inner);
        if (Startled is { } startled)
        {
            inner.Add(new Animator().OnTrigger(StartleTrigger, startled.ClipFor(inner, loops: false)));
        }

        if (Idle is { } idle)
        {
            outer.Add(new Animator { Initial = idle.ClipFor(outer, loops: true) });
        }

        return new Node("MovingPart") { LocalPosition = Position, LocalRotation = Rotation }.With(outer);
    }
}
