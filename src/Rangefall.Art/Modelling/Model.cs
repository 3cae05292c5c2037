namespace Rangefall.Art.Modelling;

/// <summary>
/// Painted, faceted geometry that never changes: every operation gives a new model, and models add up. They start
/// from <see cref="Shape"/> and end as a mesh.
/// </summary>
public sealed partial class Model
{
    private readonly Solid[] _solids;
    private readonly Model[] _fragments;

    internal Model(IEnumerable<Solid> solids, IEnumerable<Model>? fragments = null) =>
        (_solids, _fragments) = ([.. solids], [.. fragments ?? []]);

    public static Model Empty { get; } = new([]);

    public Bounds Bounds => Bounds.Around(Points);

    /// <summary>The volumes of its closed shapes added up, whether or not they overlap.</summary>
    public float Volume => _solids.Where(solid => solid.Depth == 0).Sum(solid => solid.Volume);

    internal IEnumerable<Face> Faces => _solids.SelectMany(solid => solid.VisibleFaces);

    internal IEnumerable<Vector3> Points => Faces.SelectMany(face => face.Corners, (_, corner) => corner.Position);

    private Model[] FragmentsOrSelf => _fragments.Length > 0 || _solids.Length == 0 ? _fragments : [this];

    public static Model operator +(Model a, Model b) => Group(a, b);

    /// <summary>All the models as one. If any is cut into pieces, each uncut one becomes a piece too.</summary>
    public static Model Group(params IEnumerable<Model> models)
    {
        var all = models.ToList();
        var isCut = all.Exists(model => model._fragments.Length > 0);
        return new Model(
            all.SelectMany(model => model._solids), isCut ? all.SelectMany(model => model.FragmentsOrSelf) : null);
    }

    /// <summary>One model for each number from 0 up to the count, as one.</summary>
    public static Model Group(int count, Func<int, Model> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>Only the faces that pass the test: for sheets, and for scenery whose back nobody sees.</summary>
    public Model Where(Func<Face, bool> keep) => WithFaces(faces => faces.Where(keep));

    /// <summary>Every face seen from behind as well, for cloth and leaves.</summary>
    public Model DoubleSided() => WithFaces(faces => faces.Concat(faces.Select(face => face.Flipped())));

    /// <summary>Every face as triangles, each of which then takes its own light and speckle.</summary>
    public Model Triangulated() => WithFaces(faces => faces.SelectMany(face => face.Triangles()));

    private Model WithFaces(Func<Face[], IEnumerable<Face>> change) => new(
        _solids.Select(solid => solid with { Faces = [.. change(solid.Faces)] }),
        _fragments.Select(fragment => fragment.WithFaces(change)));

    private Model WithEachFace(Func<Face, Face> change) => WithFaces(faces => faces.Select(change));

    private Model WithEachCorner(Converter<Corner, Corner> change) => WithEachFace(face => face.WithCorners(change));

    private Model Split(Vector3 axis, float at) =>
        WithFaces(faces => faces.SelectMany(face => face.Split(new Plane(axis, -at))));
}
