namespace Rangefall.Engine.Physics;

/// <summary>A shape that casts find and bodies bump into.</summary>
public abstract class Collider : Component;
