using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>The convex skin around some points. Colliders made from the same list or mesh share one hull.</summary>
public sealed class HullCollider : Collider
{
    private readonly Hull _hull;

    public HullCollider(IReadOnlyList<Vector3> points) => _hull = Hull.Of(points);

    public HullCollider(Mesh mesh) => _hull = Hull.Of(mesh);

    private protected override Convex Place() =>
        Convex.Around(_hull, Node.ToWorld(Center + _hull.Center), Node.Rotation, Node.WorldScale);
}
