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

    internal Piece(Model inPlace, Vector3[] points)
    {
        var hull = _hullDirections.Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct().ToArray();
        Center = hull.Aggregate(Vector3.Add) / hull.Length;
        Hull = Array.ConvertAll(hull, point => point - Center);
        Model = inPlace.At(-Center);
    }

    /// <summary>Where the piece sits in the whole.</summary>
    public Vector3 Center { get; }

    public Model Model { get; }

    public Mesh Mesh => Model.ToMesh();

    /// <summary>At most 14 of its outermost points, measured from its centre, for a collider.</summary>
    public IReadOnlyList<Vector3> Hull { get; }
}
