namespace Rangefall.Engine.Physics;

/// <summary>A collider that a cast or an overlap found.</summary>
/// <param name="Point">Where the collider was touched.</param>
/// <param name="Normal">Points out of the collider there.</param>
/// <param name="Distance">How far the cast had come; for an overlap, how far the point is from the centre.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;

    /// <summary>The body that carries the collider, if any does.</summary>
    public Body? Body => Collider.Body;
}
