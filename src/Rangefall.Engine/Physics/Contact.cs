namespace Rangefall.Engine.Physics;

/// <summary>The first touch of two solid colliders, as one of them felt it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);
