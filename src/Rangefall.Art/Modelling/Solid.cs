namespace Rangefall.Art.Modelling;

/// <summary>One skin of a model. Skins may overlap, so a cut closes each of them on its own.</summary>
/// <param name="Depth">0 for what is seen from outside; the layers of a filling count up from 1.</param>
internal sealed record Solid(Face[] Faces, int Depth = 0)
{
    private const float LargestGap = 1e-3f;

    // Keeps each layer of a filling clear of the one that it is drawn over.
    private const float LayerLift = 0.003f;

    public float Volume => Faces.Sum(face => face.Volume);

    public IEnumerable<Face> VisibleFaces => Depth == 0 ? Faces : Faces.Where(face => face.IsInner).Select(Lifted);

    /// <summary>What lies behind the plane, closed with inner faces. A filling keeps its own paint there.</summary>
    public Solid Behind(Plane plane, Paint inside)
    {
        var rim = new List<(Corner From, Corner To)>();
        var kept = Faces.Select(face => face.Behind(plane, rim)).OfType<Face>().ToList();
        var loops = Chain(rim);
        var corners = loops.SelectMany(loop => loop)
            .Select(corner => Depth == 0 ? corner with { Paint = inside } : corner)
            .ToArray();
        var flatten = Quaternion.Looking(plane.Normal).Inverted;
        var flat = loops.Select(loop => loop.Select(corner => (flatten * corner.Position).XY).ToArray()).ToArray();
        kept.AddRange(Tessellation.Of(flat).Select(polygon =>
            new Face { Corners = Array.ConvertAll(polygon, index => corners[index]), IsInner = true }));
        return this with { Faces = [.. kept] };
    }

    /// <summary>Joins edges end to start. A sheet leaves an open chain, which has nothing to close.</summary>
    private static List<List<Corner>> Chain(List<(Corner From, Corner To)> edges)
    {
        var loops = new List<List<Corner>>();
        while (edges.Count > 0)
        {
            List<Corner> loop = [edges[^1].From];
            var end = edges[^1].To.Position;
            edges.RemoveAt(edges.Count - 1);
            float GapTo(Corner corner) => Vector3.Distance(corner.Position, end);

            while (edges.Count > 0 && edges.MinBy(edge => GapTo(edge.From)) is var next
                && GapTo(next.From) < MathF.Min(GapTo(loop[0]), LargestGap))
            {
                edges.Remove(next);
                loop.Add(next.From);
                end = next.To.Position;
            }

            if (loop.Count >= 3 && GapTo(loop[0]) < LargestGap)
            {
                loops.Add(loop);
            }
        }

        return loops;
    }

    private Face Lifted(Face face)
    {
        var lift = face.Normal * (Depth * LayerLift);
        return face.WithCorners(corner => corner with { Position = corner.Position + lift });
    }
}
