namespace Rangefall.Engine.Physics;

/// <summary>The first touch of two solid colliders, as one of them felt it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point)
{
    /// <summary>Points out of the other collider, towards this one.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The other's velocity less this one's, just before the touch.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>The blow that this side took.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>The body that carries the other collider, if any does.</summary>
    public Body? Body => Other.Body;
}
