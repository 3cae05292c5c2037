namespace Rangefall.Art.Modelling;

/// <summary>One of the bits that a model bursts into, built around its own centre so that it can tumble.</summary>
public sealed class Piece
{
    private static readonly Vector3[] _hullDirections =
    [
        .. from x in Enumerable.Range(-1, 3)
           from y in Enumerable.Range(-1, 3)
           from z in Enumerable.Range(-1, 3)
           where x * x + y * y + z * z is 1 or 3
           select new Vector3(x, y, z),
    ];

    // The whole keeps the piece in place anyway; a copy of its faces moved to the centre would live as long as it.
    private readonly Model _inPlace;
    private readonly Lazy<Mesh> _mesh;

    internal Piece(Model inPlace, Vector3[] points)
    {
        var hull = _hullDirections.Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct().ToArray();
        var center = hull.Aggregate(Vector3.Add) / hull.Length;
        (Center, Hull, _inPlace) = (center, Array.ConvertAll(hull, point => point - center), inPlace);
        _mesh = new Lazy<Mesh>(() => _inPlace.At(-Center).ToMesh());
    }

    /// <summary>Where the piece sits in the whole.</summary>
    public Vector3 Center { get; }

    /// <summary>Built around its centre, once.</summary>
    public Mesh Mesh => _mesh.Value;

    public float Volume => _inPlace.Volume;

    /// <summary>At most 14 of its outermost points, measured from its centre, for a collider.</summary>
    public IReadOnlyList<Vector3> Hull { get; }
}
