using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

// Every query finds triggers too, and sees each node where it is at the moment of the call.
public static partial class PhysicsWorld
{
    /// <summary>The first collider along a ray, leaving out any that the ray starts in.</summary>
    public static bool Raycast(Ray ray, float reach, LayerMask layers, out CastHit hit) =>
        SphereCast(ray, radius: 0, reach, layers, out hit);

    /// <summary>The first collider in the way of a ball, leaving out any that the ball starts in.</summary>
    public static bool SphereCast(Ray ray, float radius, float reach, LayerMask layers, out CastHit hit)
    {
        hit = default;
        foreach (var collider in Simulator.Colliders)
        {
            if (layers.Contains(collider.Node.Layer) && Cast(collider, ray, radius, reach) is { Distance: > 0 } found)
            {
                (hit, reach) = (found, found.Distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Refills the list with the colliders along a ray, nearest first, but for any that it starts in.
    /// </summary>
    public static void RaycastAll(Ray ray, float reach, LayerMask layers, List<CastHit> hits)
    {
        SphereCastAll(ray, radius: 0, reach, layers, hits);
        hits.RemoveAll(static hit => hit.Distance == 0);
    }

    /// <summary>Refills the list with the colliders that a ball starts in or passes, nearest first.</summary>
    public static void SphereCastAll(Ray ray, float radius, float reach, LayerMask layers, List<CastHit> hits)
    {
        hits.Clear();
        foreach (var collider in Simulator.Colliders)
        {
            if (layers.Contains(collider.Node.Layer) && Cast(collider, ray, radius, reach) is { } hit)
            {
                hits.Add(hit);
            }
        }

        SortByDistance(hits);
    }

    /// <summary>Refills the list with the colliders that reach into a ball, nearest to its centre first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<CastHit> hits)
    {
        hits.Clear();
        foreach (var collider in Simulator.Colliders)
        {
            if (layers.Contains(collider.Node.Layer) && Overlap(collider, center, radius) is { } hit)
            {
                hits.Add(hit);
            }
        }

        SortByDistance(hits);
    }

    private static void SortByDistance(List<CastHit> hits) =>
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

    private static CastHit? Overlap(Collider collider, Vector3 center, float radius)
    {
        ref readonly var shape = ref collider.Shape;
        if (Vector3.Distance(shape.Position, center) > shape.Reach + radius)
        {
            return null;
        }

        var point = Geometry.NearestPoint(shape, center);
        var distance = Vector3.Distance(point, center);
        return distance <= radius ? new CastHit(collider, point, (center - point).Normalized, distance) : null;
    }

    private static CastHit? Cast(Collider collider, Ray ray, float radius, float reach)
    {
        ref readonly var shape = ref collider.Shape;
        var along = Math.Clamp(Vector3.Dot(shape.Position - ray.Origin, ray.Direction), 0, MathF.Max(reach, 0));
        if (Vector3.Distance(shape.Position, ray.At(along)) > shape.Reach + radius)
        {
            return null;
        }

        if (Overlap(collider, ray.Origin, radius) is { } atStart)
        {
            return atStart with { Distance = 0 };
        }

        return Geometry.Cast(shape, ray, radius, out var distance, out var normal) && distance <= reach
            ? new CastHit(collider, ray.At(distance) - normal * radius, normal, distance)
            : null;
    }
}
