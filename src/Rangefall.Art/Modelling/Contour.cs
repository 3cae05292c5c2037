namespace Rangefall.Art.Modelling;

/// <summary>A flat figure in the xy plane, with or without holes, from which shapes are extruded.</summary>
public sealed partial class Contour
{
    private const float LongestMitre = 2;

    private Contour(IEnumerable<Vector2[]> loops) => Loops = [.. loops];

    /// <summary>Outer loops run anticlockwise and holes clockwise.</summary>
    internal Vector2[][] Loops { get; }

    /// <summary>The figure through these points, in either direction; it must not cross itself.</summary>
    public static Contour Of(params (float X, float Y)[] points) =>
        Of(points.Select(point => new Vector2(point.X, point.Y)));

    /// <inheritdoc cref="Of(ValueTuple{float, float}[])"/>
    public static Contour Of(IEnumerable<Vector2> points) => new([Wound([.. points.Distinct()], isHole: false)]);

    /// <summary>A figure with the same left and right, from the points of its right half in order.</summary>
    public static Contour Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))]);

    public static Contour Rectangle(float width, float height) =>
        Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    public static Contour Circle(float radius, int sides = 12) =>
        Of(Enumerable.Range(0, sides).Select(i => Spoke(i, sides) * radius));

    public static Contour Star(float radius, float innerRadius, int points = 5) =>
        Of(Enumerable.Range(0, points * 2).Select(i => Spoke(i, points * 2) * (i % 2 == 0 ? radius : innerRadius)));

    /// <summary>This figure with a hole, which must lie wholly inside it.</summary>
    public Contour Without(Contour hole) => new([.. Loops, .. hole.Loops.Select(loop => loop.Reverse().ToArray())]);

    public Contour At(float x, float y) =>
        new(Loops.Select(loop => Array.ConvertAll(loop, point => point + new Vector2(x, y))));

    /// <summary>Every edge moved inwards, or outwards by a negative distance.</summary>
    public Contour Inset(float distance) => ReplaceCorners((before, corner, after) =>
    {
        var (arriving, leaving) = ((corner - before).Normalized, (after - corner).Normalized);
        var along = (arriving + leaving).Normalized;
        var mitre = 1 / MathF.Max(Vector2.Dot(along, leaving), 1 / LongestMitre);
        return [corner + new Vector2(-along.Y, along.X) * (mitre * distance)];
    });

    /// <summary>Every corner cut off; more steps make it rounder.</summary>
    public Contour Rounded(float radius, int steps = 1) => ReplaceCorners((before, corner, after) =>
    {
        Vector2 Towards(Vector2 other) =>
            Vector2.Lerp(corner, other, MathF.Min(0.48f, radius / Vector2.Distance(corner, other)));

        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(t =>
            Vector2.Lerp(Vector2.Lerp(Towards(before), corner, t), Vector2.Lerp(corner, Towards(after), t), t));
    });

    private static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector2(sin, cos);
    }

    private static Vector2[] Wound(Vector2[] loop, bool isHole) =>
        Tessellation.Area(loop) < 0 == isHole ? loop : [.. loop.Reverse()];

    private Contour ReplaceCorners(Func<Vector2, Vector2, Vector2, IEnumerable<Vector2>> replace) =>
        new(Loops.Select(loop => loop
            .SelectMany((point, i) => replace(loop[i == 0 ? ^1 : i - 1], point, loop[(i + 1) % loop.Length]))
            .ToArray()));
}
