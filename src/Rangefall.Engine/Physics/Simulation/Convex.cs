using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>
/// A collider's shape as it stands in the world: a point, a box or a hull, rounded by a radius. It is only a view of
/// shared data, so moving or scaling a collider rebuilds nothing.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    // Gives some volume to what has none, such as a flat shard or a ball of radius 0.
    private const float Skin = 0.002f;

    private readonly Hull? _hull;
    private readonly Vector3 _hullScale;

    private Convex(Vector3 position, Quaternion rotation, Vector3 halfSize, float radius, Hull? hull, Vector3 scale)
    {
        (Position, Rotation, HalfSize, Radius, _hull, _hullScale) = (position, rotation, halfSize, radius, hull, scale);
        Reach = radius + (hull is null ? halfSize.Length() : hull.Reach * LargestAxis(scale));

        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var extent = Vector4.Abs(axes.X) * halfSize.X + Vector4.Abs(axes.Y) * halfSize.Y
            + Vector4.Abs(axes.Z) * halfSize.Z;
        var half = Vector3.MinNative(extent.AsVector3() + new Vector3(radius), new Vector3(Reach));
        Bounds = new Bounds(position - half, position + half);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>Half the size along the shape's own axes, before the rounding.</summary>
    public Vector3 HalfSize { get; }

    public float Radius { get; }

    /// <summary>The radius of a ball about the position that encloses the shape.</summary>
    public float Reach { get; }

    public Bounds Bounds { get; }

    public bool IsBox => Radius == 0;

    public bool IsSphere => _hull is null && Radius > 0;

    public static float LargestAxis(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    public static Convex Sphere(Vector3 position, float radius) =>
        new(position, Quaternion.Identity, Vector3.Zero, MathF.Max(radius, Skin), hull: null, Vector3.One);

    public static Convex Box(Vector3 position, Quaternion rotation, Vector3 halfSize) =>
        new(position, rotation, Vector3.Max(Vector3.Abs(halfSize), new Vector3(Skin)), 0, hull: null, Vector3.One);

    public static Convex Around(Hull hull, Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(position, rotation, hull.HalfSize * Vector3.Abs(scale), Skin, hull, scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position);

    /// <summary>The point of the shape that lies furthest along a direction, both in the world.</summary>
    public Vector3 Furthest(Vector3 direction) => Position + Rotation * FurthestLocal(Rotation.Inverted * direction);

    public void SupportMap(in JVector direction, out JVector result) => result = FurthestLocal(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    // A hull's skin is square, because the narrow phase is done much sooner with flat faces than with curved ones.
    private Vector3 FurthestLocal(Vector3 direction) =>
        _hull is not null
            ? _hull.Furthest(direction * _hullScale) * _hullScale + Vector3.CopySign(new Vector3(Skin), direction)
            : IsBox ? Vector3.CopySign(HalfSize, direction) : (Vector3)JVector.NormalizeSafe(direction) * Radius;
}
