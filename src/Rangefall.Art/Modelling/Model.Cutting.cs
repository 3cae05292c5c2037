namespace Rangefall.Art.Modelling;

public sealed partial class Model
{
    private IReadOnlyList<Piece>? _pieces;

    /// <summary>What the model bursts into; nothing until it has been cut.</summary>
    public IReadOnlyList<Piece> Pieces => LazyInitializer.EnsureInitialized(
        ref _pieces, () => [.. _fragments.Select(fragment => new Piece(fragment))]);

    /// <summary>
    /// Hides models inside this one, to be seen in their own paint wherever a later cut passes through them, each over
    /// the one before: pith, flesh, pips.
    /// </summary>
    public Model Filled(params Model[] layers) => new(
        _solids.Concat(layers.SelectMany((layer, i) => layer._solids.Select(solid => solid with { Depth = i + 1 }))));

    /// <summary>Marks the model as one piece, so that what is added to it comes off on its own.</summary>
    public Model AsPiece() => new(_solids, [new Model(_solids)]);

    /// <summary>Cut like a cake around the upright axis; the first cut runs along +x.</summary>
    public Model Wedges(int count, Paint inside)
    {
        Vector3 Across(int cut) => Quaternion.Euler(0, 360f * cut / count, 0) * Vector3.Forward;
        return Divided(count, i => [new Plane(Across(i), 0), new Plane(-Across(i + 1), 0)], inside);
    }

    /// <summary>Cut into equally thick slices, stacked upwards or along another axis.</summary>
    public Model Slabs(int count, Paint inside, Vector3? axis = null)
    {
        var along = (axis ?? Vector3.Up).Normalized;
        var reach = Points.Select(point => Vector3.Dot(point, along)).ToArray();

        // The outermost cuts stay clear of the model, or they would repaint its ends.
        float Cut(int i) => float.Lerp(reach.Min() - 0.01f, reach.Max() + 0.01f, (float)i / count);
        return Divided(count, i => [new Plane(-along, Cut(i)), new Plane(along, -Cut(i + 1))], inside);
    }

    /// <summary>Broken into irregular shards of about one size; another seed breaks it another way.</summary>
    public Model Shards(int count, Paint inside, int seed = 0)
    {
        var center = Bounds.Center;
        var spots = Faces.Select(face => face.Center)
            .Select(spot => Vector3.Lerp(center, spot, 0.7f + 0.15f * Grain.At(spot, seed)))
            .ToArray();
        List<Vector3> cores = [spots[new Random(seed).Next(spots.Length)]];
        while (cores.Count < Math.Min(count, spots.Length))
        {
            cores.Add(spots.MaxBy(spot => cores.Min(core => Vector3.DistanceSquared(core, spot))));
        }

        return Divided(
            cores.Count, i => [.. cores.Where((_, j) => j != i).Select(other => Midway(cores[i], other))], inside);
    }

    /// <summary>Without all that lies farther than a distance along a direction, and closed there.</summary>
    public Model Trimmed(Vector3 direction, float distance, Paint inside) =>
        Behind(new Plane(direction.Normalized, -distance), inside);

    private static Plane Midway(Vector3 behind, Vector3 before)
    {
        var normal = (before - behind).Normalized;
        return new Plane(normal, -Vector3.Dot(normal, (behind + before) / 2));
    }

    private Model Behind(Plane plane, Paint inside) =>
        new(_solids.Select(solid => solid.Behind(plane, inside)).Where(solid => solid.Faces.Length > 0));

    private Model Divided(int count, Func<int, Plane[]> wallsOf, Paint inside) => new(
        _solids,
        from fragment in FragmentsOrSelf
        from cell in Enumerable.Range(0, count)
        let part = wallsOf(cell).Aggregate(fragment, (rest, wall) => rest.Behind(wall, inside))
        where part.Faces.Any()
        select part);
}
