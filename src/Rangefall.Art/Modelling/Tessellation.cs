/*
 * Cuts flat loops into convex polygons by clipping ears. Of tells outers from holes by the sign of
 * their area and gives each outer, with its holes, to Cover. Cover splices the holes into the ring
 * through Bridge, then cuts triangles until the rest is convex. Rings hold indices into the shared
 * _points, and a bridged ring repeats some of them.
 */
namespace Rangefall.Art.Modelling;

/// <summary>Covers flat loops with convex polygons. Outer loops run anticlockwise, holes clockwise.</summary>
internal sealed class Tessellation
{
    /// <summary>
    /// Compared with results of Turn, so it is a tolerance on twice an area, not on a length.
    /// </summary>
    private const float Flat = 1e-7f;

    private readonly Vector2[] _points;

    private Tessellation(Vector2[] points) => _points = points;

    /// <summary>The polygons, as indices that count through the points of all loops.</summary>
    public static List<int[]> Of(Vector2[][] loops)
    {
        var tessellation = new Tessellation([.. loops.SelectMany(loop => loop)]);
        List<int> Indices(int loop) =>
            [.. Enumerable.Range(loops.Take(loop).Sum(earlier => earlier.Length), loops[loop].Length)];

        var all = Enumerable.Range(0, loops.Length).ToArray();
        var outers = all.Where(loop => Area(loops[loop]) > 0).OrderBy(loop => Area(loops[loop])).ToArray();
        // Holes further right go first, since Bridge looks only rightwards and may have to land on
        // a hole that is already in the ring. Outers are sorted by area, so the smallest one
        // around a hole gets it.
        var holes = all.Where(loop => Area(loops[loop]) < 0)
            .OrderByDescending(hole => loops[hole].Max(point => point.X))
            .ToLookup(hole => outers.FirstOrDefault(outer => Encloses(loops[outer], loops[hole][0]), -1));
        return [.. outers.SelectMany(outer => tessellation.Cover(Indices(outer), [.. holes[outer].Select(Indices)]))];
    }

    /// <summary>The area of a loop, negative when it runs clockwise.</summary>
    public static float Area(Vector2[] loop) =>
        loop.Select((point, i) => Turn(loop[0], point, loop[(i + 1) % loop.Length])).Sum() / 2;

    /// <summary>
    /// An odd number of edges crossed by a ray to the right means inside.
    /// </summary>
    public static bool Encloses(Vector2[] loop, Vector2 point) =>
        loop.Where((a, i) => loop[(i + 1) % loop.Length] is var b
            && a.Y > point.Y != b.Y > point.Y
            && Turn(a, b, point) > 0 == b.Y > a.Y).Count() % 2 == 1;

    /// <summary>
    /// Twice the signed area of a triangle, positive for a left turn: (0, 0), (1, 0), (0, 1) give
    /// 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private Vector2 At(List<int> ring, int i) => _points[ring[(i + ring.Count) % ring.Count]];

    private float TurnAt(List<int> ring, int i) => Turn(At(ring, i - 1), At(ring, i), At(ring, i + 1));

    private IEnumerable<int[]> Cover(List<int> ring, List<int>[] holes)
    {
        foreach (var hole in holes)
        {
            Bridge(ring, hole);
        }

        while (ring.Count > 3 && Enumerable.Range(0, ring.Count).Any(i => TurnAt(ring, i) < -Flat))
        {
            // Short ears first keeps slivers away. Without any ear, what is left has no area worth keeping.
            var ear = Enumerable.Range(0, ring.Count)
                .OrderBy(i => Vector2.DistanceSquared(At(ring, i - 1), At(ring, i + 1)))
                .FirstOrDefault(i => IsEar(ring, i), -1);
            if (ear < 0)
            {
                // Dropping the flattest corner changes the shape least, and the shorter ring lets
                // the loop end.
                ring.RemoveAt(Enumerable.Range(0, ring.Count).MinBy(i => MathF.Abs(TurnAt(ring, i))));
                continue;
            }

            yield return [ring[(ear + ring.Count - 1) % ring.Count], ring[ear], ring[(ear + 1) % ring.Count]];
            ring.RemoveAt(ear);
        }

        yield return [.. ring];
    }

    private bool IsEar(List<int> ring, int i)
    {
        var (a, b, c) = (At(ring, i - 1), At(ring, i), At(ring, i + 1));
        // Compares positions, not places in the ring, because a slit repeats its ends and those
        // copies must not block an ear.
        return Turn(a, b, c) > Flat && !ring.Exists(index => _points[index] is var p && p != a && p != b && p != c
            && Turn(a, b, p) >= -Flat && Turn(b, c, p) >= -Flat && Turn(c, a, p) >= -Flat);
    }

    /// <summary>Makes a hole part of the ring, by a slit from its rightmost point to the nearest in sight.</summary>
    private void Bridge(List<int> ring, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(index => _points[index].X));
        var from = At(hole, start);
        var end = Enumerable.Range(0, ring.Count)
            .OrderBy(i => Vector2.DistanceSquared(At(ring, i), from))
            .FirstOrDefault(i => At(ring, i).X > from.X && Opens(ring, i, from) && !Crosses(ring, from, At(ring, i)));
        // Both ends of the slit are repeated to walk it there and back: a square with a square
        // hole becomes 4 + 4 + 2 = 10 indices.
        ring.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], ring[end]]);
    }

    /// <summary>
    /// Tells whether the direction points into the ring's inside at this corner, which picks the
    /// right one of two copies at the same position.
    /// </summary>
    private bool Opens(List<int> ring, int i, Vector2 towards)
    {
        var leftOfArriving = Turn(At(ring, i - 1), At(ring, i), towards) > 0;
        var leftOfLeaving = Turn(At(ring, i), At(ring, i + 1), towards) > 0;
        return TurnAt(ring, i) > 0 ? leftOfArriving && leftOfLeaving : leftOfArriving || leftOfLeaving;
    }

    private bool Crosses(List<int> ring, Vector2 from, Vector2 to) =>
        Enumerable.Range(0, ring.Count).Any(i => (At(ring, i), At(ring, i + 1)) is var (a, b)
            && Turn(from, to, a) * Turn(from, to, b) < 0
            && Turn(a, b, from) * Turn(a, b, to) < 0);
}
