/*
 * Supplies a box that the base class caches until a measure or the pose changes.
 */
using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Size 2 at scale 3 gives half size 3.
    /// </summary>
    private protected override Convex Place() =>
        Convex.Box(Node.ToWorld(Center), Node.Rotation, Size * Node.WorldScale / 2);
}
