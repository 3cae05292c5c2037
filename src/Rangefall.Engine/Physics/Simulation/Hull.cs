using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>The outermost of a cloud of points, about their middle.</summary>
internal sealed class Hull
{
    private const int MaxCorners = 48;
    private const int SampledDirections = 96;

    private static readonly ConditionalWeakTable<object, Hull> _shared = [];

    private readonly VertexSupportMap _corners;

    private Hull(IEnumerable<Vector3> cloud)
    {
        var points = cloud.DefaultIfEmpty().Distinct().ToArray();
        var corners = points.Length <= MaxCorners
            ? points
            : [.. Directions().Select(direction => points.MaxBy(point => Vector3.Dot(point, direction))).Distinct()];

        Center = corners.Aggregate(Vector3.Add) / corners.Length;
        HalfSize = corners.Select(corner => Vector3.Abs(corner - Center)).Aggregate(Vector3.Max);
        Reach = corners.Max(corner => Vector3.Distance(corner, Center));
        _corners = new VertexSupportMap(corners.Select(corner => (JVector)(corner - Center)));
    }

    public Vector3 Center { get; }

    /// <summary>How far the corners lie from the middle at most, along each axis.</summary>
    public Vector3 HalfSize { get; }

    /// <summary>How far the furthest corner lies from the middle.</summary>
    public float Reach { get; }

    public static Hull Of(IReadOnlyList<Vector3> points) =>
        _shared.GetOrAdd(points, static (_, cloud) => new Hull(cloud), points);

    public static Hull Of(Mesh mesh) => _shared.GetOrAdd(
        mesh, static (_, source) => new Hull(source.Vertices.ToArray().Select(vertex => vertex.Position)), mesh);

    public Vector3 Furthest(Vector3 direction)
    {
        _corners.SupportMap(direction, out var corner);
        return corner;
    }

    // A golden spiral from pole to pole covers the sphere evenly.
    private static IEnumerable<Vector3> Directions() => Enumerable.Range(0, SampledDirections).Select(static i =>
    {
        var y = 1 - 2f * i / (SampledDirections - 1);
        var (sin, cos) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
        var width = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * width, y, sin * width);
    });
}
