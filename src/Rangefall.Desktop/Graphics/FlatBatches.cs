using System.Runtime.InteropServices;

namespace Rangefall.Desktop.Graphics;

/// <summary>
/// Regroups the runs of a flat list, such as the screen's, so that runs of one texture share a draw call wherever no
/// run of another texture between them in the list overlaps them. What overlaps nothing in between may be drawn earlier
/// without a pixel changing, so the picture is the same as that of the list in its order.
/// </summary>
internal sealed class FlatBatches
{
    private readonly List<int> _indices = new(4096);
    private readonly List<DrawBatch> _batches = new(64);
    private readonly List<(Vector2 Min, Vector2 Max)> _bounds = new(64);
    private readonly List<int> _groupOf = new(64);
    private readonly List<Texture> _groups = new(64);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Regroups the runs of a list whose vertices lie in one plane, seen straight on.</summary>
    public void Regroup(DrawList list)
    {
        Clear();
        var runs = list.Batches;
        for (var run = 0; run < runs.Length; run++)
        {
            var bounds = BoundsOf(list, runs[run]);
            _bounds.Add(bounds);
            _groupOf.Add(GroupFor(runs[run].Texture, bounds, run));
        }

        for (var group = 0; group < _groups.Count; group++)
        {
            var first = _indices.Count;
            for (var run = 0; run < runs.Length; run++)
            {
                if (_groupOf[run] == group)
                {
                    _indices.AddRange(list.Indices.Slice(runs[run].FirstIndex, runs[run].IndexCount));
                }
            }

            _batches.Add(new DrawBatch(_groups[group], first, _indices.Count - first));
        }
    }

    private static (Vector2 Min, Vector2 Max) BoundsOf(DrawList list, DrawBatch run)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var index in list.Indices.Slice(run.FirstIndex, run.IndexCount))
        {
            var corner = list.Vertices[index].Position.XY;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return (min, max);
    }

    // The run must come after every group that holds a run which it overlaps; within that, any group of its texture
    // will do, since nothing drawn after that group overlaps it.
    private int GroupFor(Texture texture, (Vector2 Min, Vector2 Max) bounds, int run)
    {
        var earliest = 0;
        for (var before = 0; before < run; before++)
        {
            if (_groupOf[before] >= earliest && Overlap(_bounds[before], bounds))
            {
                earliest = _groupOf[before];
            }
        }

        for (var group = _groups.Count - 1; group >= earliest; group--)
        {
            if (_groups[group] == texture)
            {
                return group;
            }
        }

        _groups.Add(texture);
        return _groups.Count - 1;
    }

    // Edges that only touch share no pixel: a pixel on the line is filled by one side alone.
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private void Clear()
    {
        _indices.Clear();
        _batches.Clear();
        _bounds.Clear();
        _groupOf.Clear();
        _groups.Clear();
    }
}
