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

    // Measured and meshed at once, so that the piece holds none of the faces that it was cut from.
    internal Piece(Model inPlace)
    {
        var points = inPlace.Points.Distinct().ToArray();
        var hull = _hullDirections.Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct().ToArray();
        Center = hull.Aggregate(Vector3.Add) / hull.Length;
        Hull = Array.ConvertAll(hull, point => point - Center);
        Mesh = inPlace.At(-Center).ToMesh();
        Volume = inPlace.Volume;
    }

    /// <summary>Where the piece sits in the whole.</summary>
    public Vector3 Center { get; }

    /// <summary>Built around its centre.</summary>
    public Mesh Mesh { get; }

    public float Volume { get; }

    /// <summary>At most 14 of its outermost points, measured from its centre, for a collider.</summary>
    public IReadOnlyList<Vector3> Hull { get; }
}
