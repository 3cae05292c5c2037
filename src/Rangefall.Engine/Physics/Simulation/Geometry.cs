using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>How far one shape has sunk into another.</summary>
/// <param name="Point">The point of the first shape that lies deepest in the second.</param>
/// <param name="Normal">The way in which the first must move to get out.</param>
internal readonly record struct Penetration(Vector3 Point, Vector3 Normal, float Depth);

/// <summary>Where shapes overlap and where they would meet, as Jitter's narrow phase works it out.</summary>
internal static class Geometry
{
    // The exact way out costs many times the estimate, which is good enough for a shallow overlap.
    private const float ExactFromDepth = 0.15f;

    public static bool Overlap(in Convex a, in Convex b) =>
        AreNear(a, b) && NarrowPhase.Overlap(a, b, a.Rotation, b.Rotation, a.Position, b.Position);

    public static bool Penetrate(in Convex a, in Convex b, out Penetration penetration)
    {
        penetration = default;
        if (!AreNear(a, b))
        {
            return false;
        }

        if (b.IsBox && FacesOneSide(a, b, out penetration))
        {
            return penetration.Depth >= 0;
        }

        var isInside = NarrowPhase.MprEpa(
            b, a, b.Rotation, a.Rotation, b.Position, a.Position,
            out _, out var point, out var normal, out var depth, ExactFromDepth);
        penetration = new Penetration(point, normal, depth);
        return isInside && float.IsFinite(depth);
    }

    /// <summary>The point of the shape that is nearest to another, or that point itself when it lies inside.</summary>
    public static Vector3 NearestPoint(in Convex shape, Vector3 point) => NarrowPhase.Distance(
        shape, SupportPrimitives.CreatePoint(), shape.Rotation, JQuaternion.Identity, shape.Position, point,
        out var nearest, out _, out _, out _)
        ? nearest
        : point;

    /// <summary>Where a ray, or a ball along it, that starts outside a shape first touches it.</summary>
    public static bool Cast(in Convex shape, Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(
            new Grown(shape, radius), shape.Rotation, shape.Position, ray.Origin, ray.Direction,
            out distance, out var outwards);
        normal = outwards;
        return isHit;
    }

    /// <summary>The share of its travel after which a shape, now at the end of it, first touched another.</summary>
    /// <param name="normal">Points from the traveller into the other shape.</param>
    public static bool Sweep(in Convex traveller, Vector3 travel, in Convex other, out float share, out Vector3 normal)
    {
        var isHit = NarrowPhase.Sweep(
            traveller, other, traveller.Rotation, other.Rotation, traveller.Position - travel, other.Position,
            travel, JVector.Zero, out _, out _, out var inwards, out share);
        normal = inwards;
        return isHit && share is > 0 and <= 1;
    }

    private static bool AreNear(in Convex a, in Convex b) =>
        Vector3.DistanceSquared(a.Position, b.Position) <= (a.Reach + b.Reach) * (a.Reach + b.Reach);

    // Most contacts are with the ground or a wall, far from its edges, where the box is simply a plane.
    private static bool FacesOneSide(in Convex shape, in Convex box, out Penetration penetration)
    {
        var center = box.ToLocal(shape.Position);
        var outside = Vector3.Abs(center) - box.HalfSize;
        var axis = outside.X > outside.Y && outside.X > outside.Z ? 0 : outside.Y > outside.Z ? 1 : 2;
        if (MathF.Max(outside[(axis + 1) % 3], outside[(axis + 2) % 3]) > -shape.Reach)
        {
            penetration = default;
            return false;
        }

        var normal = box.Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1, center[axis]));
        var point = shape.Furthest(-normal);
        penetration = new Penetration(point, normal, box.HalfSize[axis] - Vector3.Dot(point - box.Position, normal));
        return true;
    }

    // A ball touches a shape where the ball's centre touches the shape grown by the ball's radius.
    private readonly struct Grown(Convex shape, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            shape.SupportMap(direction, out result);
            result += JVector.NormalizeSafe(direction) * radius;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
