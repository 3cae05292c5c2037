using System.Runtime.InteropServices;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>Makes solid things that have run into each other bounce, slide and come to rest.</summary>
internal static class ContactSolver
{
    private const int Rounds = 6;
    private const int RoomPerCollider = 8;

    // Things at rest stay sunk in by this much, so that they go on touching.
    private const float RestingDepth = 0.01f;

    // What was put down inside something else eases out at this speed, and is not thrown out.
    private const float EscapeSpeed = 3;

    // How far above a box a corner may be and still prop its shape up.
    private const float CornerGap = 0.05f;
    private const float CornerTilt = 0.3f;

    private static readonly List<ContactPoint> _points = [];

    public static void Reserve(int colliders) => _points.EnsureCapacity(colliders * RoomPerCollider);

    public static void Add(Party small, Party large, Penetration penetration)
    {
        var surface = small.Collider.Surface.Against(large.Collider.Surface);
        PushApart(small.Actor, large.Actor, penetration);
        _points.Add(new ContactPoint(small.Actor, large.Actor, surface, penetration));
        if (large.Collider.Shape.IsBox && !small.Collider.Shape.IsSphere)
        {
            AddCorners(small, large, surface, penetration);
        }
    }

    public static void Solve()
    {
        for (var round = 0; round < Rounds; round++)
        {
            foreach (ref var point in CollectionsMarshal.AsSpan(_points))
            {
                point.Solve();
            }
        }

        _points.Clear();
    }

    // Moving the actors, and not speeding them up, puts no energy into the world.
    private static void PushApart(Actor a, Actor b, Penetration penetration)
    {
        var (point, normal, depth) = penetration;
        var closing = MathF.Max(0, Vector3.Dot(b.VelocityAt(point) - a.VelocityAt(point), normal));
        var wanted = MathF.Min(depth - RestingDepth, (closing + EscapeSpeed) * Time.FixedStep);
        var missing = wanted - Vector3.Dot(a.Shift - b.Shift, normal);
        var give = a.GiveAlong(normal) + b.GiveAlong(normal);
        if (missing > 0 && give > 0)
        {
            // A body that is frozen nearly along the normal would otherwise be shot out sideways.
            var push = normal * (missing / MathF.Max(give, ContactPoint.LeastGive(a, b)));
            a.Shove(push);
            b.Shove(-push);
        }
    }

    // One point cannot hold a flat side still, so the corners around it help.
    private static void AddCorners(Party small, Party large, Surface surface, Penetration deepest)
    {
        var normal = deepest.Normal;
        var across = Vector3.Cross(normal, small.Collider.Shape.Rotation * new Vector3(1, 1.1f, 1.2f)).Normalized;
        var first = _points.Count - 1;
        for (var side = 0; side < 4; side++, across = Vector3.Cross(normal, across))
        {
            var corner = small.Collider.Shape.Furthest(across * CornerTilt - normal);
            var depth = deepest.Depth - Vector3.Dot(corner - deepest.Point, normal);
            var below = Vector3.Abs(large.Collider.Shape.ToLocal(corner)) - large.Collider.Shape.HalfSize;
            if (Vector3.LessThanAll(below, new Vector3(CornerGap)) && !IsKnown(corner, first))
            {
                // The deepest point is about to be pushed back to the surface, and lifts the corners with it.
                var lifted = new Penetration(corner, normal, depth - MathF.Max(0, deepest.Depth - RestingDepth));
                _points.Add(new ContactPoint(small.Actor, large.Actor, surface, lifted));
            }
        }
    }

    private static bool IsKnown(Vector3 corner, int first)
    {
        foreach (ref var known in CollectionsMarshal.AsSpan(_points)[first..])
        {
            if (Vector3.DistanceSquared(known.Position, corner) < RestingDepth * RestingDepth)
            {
                return true;
            }
        }

        return false;
    }
}
