namespace Rangefall.Art.Modelling;

/// <summary>A painted corner of a face.</summary>
public readonly record struct Corner(Vector3 Position, Paint Paint);

/// <summary>One convex facet of a model, lit as a whole.</summary>
public readonly record struct Face
{
    private const float OnPlane = 1e-5f;

    /// <summary>Which side of a lathe, a tube or an extrusion this is, counted around it.</summary>
    public int Column { get; init; }

    /// <summary>Which step of a profile or a path this is, counted along it.</summary>
    public int Row { get; init; }

    public Vector3 Center => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public Vector3 Normal => AreaVector is var area && area != Vector3.Zero ? Vector3.Normalize(area) : area;

    internal Corner[] Corners { get; init; }

    /// <summary>Whether a cut has laid this face open.</summary>
    internal bool IsInner { get; init; }

    /// <summary>The signed volume between the face and the origin.</summary>
    internal float Volume => Vector3.Dot(Corners[0].Position, AreaVector) / 3;

    private Vector3 AreaVector
    {
        get
        {
            var (first, sum) = (Corners[0].Position, Vector3.Zero);
            for (var i = 2; i < Corners.Length; i++)
            {
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            }

            return sum / 2;
        }
    }

    internal static Face Of(params IEnumerable<Vector3> points) =>
        new() { Corners = [.. points.Distinct().Select(point => new Corner(point, Color.White))] };

    internal Face WithCorners(Converter<Corner, Corner> change) =>
        this with { Corners = Array.ConvertAll(Corners, change) };

    internal Face Flipped() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    internal IEnumerable<Face> Triangles()
    {
        for (var i = 2; i < Corners.Length; i++)
        {
            yield return this with { Corners = [Corners[0], Corners[i - 1], Corners[i]] };
        }
    }

    /// <summary>What lies behind the plane, if anything. The edge that the plane leaves joins the rim.</summary>
    internal Face? Behind(Plane plane, List<(Corner From, Corner To)>? rim = null)
    {
        var start = Array.FindIndex(Corners, corner => IsBehind(plane, corner));
        if (start < 0 || Array.TrueForAll(Corners, corner => IsBehind(plane, corner)))
        {
            return start < 0 ? null : this;
        }

        var kept = new List<Corner>();
        for (var i = start; i < start + Corners.Length; i++)
        {
            var (here, next) = (Corners[i % Corners.Length], Corners[(i + 1) % Corners.Length]);
            if (IsBehind(plane, here))
            {
                kept.Add(here);
                if (!IsBehind(plane, next))
                {
                    kept.Add(Crossing(plane, here, next));
                }
            }
            else if (IsBehind(plane, next) && Crossing(plane, next, here) is var entry
                && entry.Position != kept[^1].Position)
            {
                rim?.Add((entry, kept[^1]));
                kept.Add(entry);
            }
        }

        return this with { Corners = [.. kept] };
    }

    /// <summary>The face on both sides of the plane, or the face itself where the plane misses it.</summary>
    internal Face[] Split(Plane plane) =>
        Behind(plane) is { } back && Behind(new Plane(-plane.Normal, -plane.D)) is { } front ? [back, front] : [this];

    private static bool IsBehind(Plane plane, Corner corner) => Plane.DotCoordinate(plane, corner.Position) < -OnPlane;

    private static Corner Crossing(Plane plane, Corner behind, Corner before)
    {
        var (from, to) = (Plane.DotCoordinate(plane, behind.Position), Plane.DotCoordinate(plane, before.Position));
        var t = from / (from - to);
        return to < OnPlane
            ? before
            : new Corner(Vector3.Lerp(behind.Position, before.Position, t), Paint.Lerp(behind.Paint, before.Paint, t));
    }
}
