using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>A ball, which stays round and grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Convex Place() =>
        Convex.Sphere(Node.ToWorld(Center), Radius * Convex.LargestAxis(Node.WorldScale));
}
