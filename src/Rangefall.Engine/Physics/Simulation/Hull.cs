using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>The outermost of a cloud of points, about their middle.</summary>
internal sealed class Hull
{
    private const int MaxCorners = 48;
    private const int SampledDirections = 96;

    private static readonly ConditionalWeakTable<object, Hull> _shared = [];

    private static readonly int _lanes = Vector256<float>.Count;

    // Swapping halves, then quarters, then neighbours, meets every lane with every other.
    private static readonly Vector256<int>[] _swaps =
        [Vector256.Create(4, 5, 6, 7, 0, 1, 2, 3), Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5),
            Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6)];

    private readonly Vector3[] _corners;

    // The corners again, one axis an array, filled up to whole rows of lanes with copies of the last corner.
    private readonly float[] _xs;
    private readonly float[] _ys;
    private readonly float[] _zs;

    private Hull(IEnumerable<Vector3> cloud)
    {
        var points = cloud.DefaultIfEmpty().Distinct().ToArray();
        var corners = points.Length <= MaxCorners
            ? points
            : [.. Directions().Select(direction => points.MaxBy(point => Vector3.Dot(point, direction))).Distinct()];

        Center = corners.Aggregate(Vector3.Add) / corners.Length;
        HalfSize = corners.Select(corner => Vector3.Abs(corner - Center)).Aggregate(Vector3.Max);
        Reach = corners.Max(corner => Vector3.Distance(corner, Center));
        _corners = [.. corners.Select(corner => corner - Center)];
        var padded = (_corners.Length + _lanes - 1) / _lanes * _lanes;
        (_xs, _ys, _zs) = (new float[padded], new float[padded], new float[padded]);
        for (var i = 0; i < padded; i++)
        {
            var corner = _corners[Math.Min(i, _corners.Length - 1)];
            (_xs[i], _ys[i], _zs[i]) = (corner.X, corner.Y, corner.Z);
        }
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

    /// <summary>The corner that lies furthest along a direction; of corners as far, the last.</summary>
    /// <remarks>
    /// The narrow phase asks this dozens of times for each pair that touches, so the corners are measured a row of
    /// lanes at a time. The sums and the ties are those of Jitter's own vertex support map, so that heaps settle as
    /// they always have.
    /// </remarks>
    public Vector3 Furthest(Vector3 direction) =>
        _corners[Vector256.IsHardwareAccelerated ? FurthestInRows(direction) : FurthestOneByOne(direction)];

    private int FurthestInRows(Vector3 direction)
    {
        var (x, y, z) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var (most, at) = (Vector256.Create(float.NegativeInfinity), Vector256<int>.Zero);
        var places = Vector256<int>.Indices;
        for (var i = 0; i < _xs.Length; i += _lanes, places += Vector256.Create(_lanes))
        {
            var reach = Vector256.Create(_xs, i) * x + (Vector256.Create(_ys, i) * y + Vector256.Create(_zs, i) * z);
            var isAsFar = Vector256.GreaterThanOrEqual(reach, most);
            most = Vector256.ConditionalSelect(isAsFar, reach, most);
            at = Vector256.ConditionalSelect(isAsFar.AsInt32(), places, at);
        }

        // The last of the furthest is in a lane that went furthest; the copies at the end stand for the last corner.
        var isFurthest = Vector256.Equals(most, Largest(most)).AsInt32();
        return Math.Min(Largest(isFurthest & at).ToScalar(), _corners.Length - 1);
    }

    // Every lane ends up with the largest of them all.
    private static Vector256<float> Largest(Vector256<float> lanes)
    {
        foreach (var swap in _swaps)
        {
            lanes = Vector256.Max(lanes, Vector256.Shuffle(lanes, swap));
        }

        return lanes;
    }

    private static Vector256<int> Largest(Vector256<int> lanes)
    {
        foreach (var swap in _swaps)
        {
            lanes = Vector256.Max(lanes, Vector256.Shuffle(lanes, swap));
        }

        return lanes;
    }

    private int FurthestOneByOne(Vector3 direction)
    {
        var (at, most) = (0, float.NegativeInfinity);
        for (var i = 0; i < _corners.Length; i++)
        {
            var corner = _corners[i];
            var reach = corner.X * direction.X + (corner.Y * direction.Y + corner.Z * direction.Z);
            if (reach >= most)
            {
                (at, most) = (i, reach);
            }
        }

        return at;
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
