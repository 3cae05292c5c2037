namespace Rangefall.Art.Modelling;

/// <summary>Where models start: white shapes, centred on the origin unless their points say otherwise.</summary>
public static partial class Shape
{
    /// <summary>A box with chamfered edges; a chamfer of 0 leaves them sharp.</summary>
    public static Model Box(float width, float height, float depth, float chamfer = 0.05f)
    {
        chamfer = MathF.Min(chamfer, MathF.Min(width, MathF.Min(height, depth)) / 3);
        var outline = Contour.Rectangle(width, height);
        return Extrude(chamfer > 0 ? outline.Rounded(chamfer) : outline, depth, chamfer);
    }

    /// <summary>
    /// A flat figure given depth along z. Its rows are: the front (0), the front chamfer, the sides, the back chamfer
    /// and the back (4). The chamfer must be less than half of the figure's narrowest part.
    /// </summary>
    public static Model Extrude(Contour contour, float depth, float chamfer = 0.05f)
    {
        chamfer = MathF.Min(chamfer, depth / 2);
        var (face, end) = (contour.Inset(chamfer), depth / 2);
        var sides = contour.Loops.Zip(face.Loops).SelectMany(loop => Skin(
        [
            Lift(loop.Second, -end), Lift(loop.First, chamfer - end),
            Lift(loop.First, end - chamfer), Lift(loop.Second, end),
        ]));
        return Closed(
        [
            .. Cover(face, -end).Select(front => front.Flipped()),
            .. sides.Select(side => side with { Row = side.Row + 1 }),
            .. Cover(face, end).Select(back => back with { Row = 4 }),
        ]);
    }

    /// <summary>Solid letters in the game's display type, to be read from the front.</summary>
    public static Model Text(string text, float height, float depth) =>
        Extrude(Contour.Text(text, height), depth, chamfer: height * 0.02f);

    /// <summary>A figure without depth, seen only from the front: labels, windows, petals.</summary>
    public static Model Flat(Contour contour) => Open(Cover(contour, 0).Select(face => face.Flipped()));

    /// <summary>A disc facing the front that blends from its middle to its rim: glows and blob shadows.</summary>
    public static Model Fan(float radius, Paint middle, Paint rim, int sides = 16) =>
        Open(Skin([Lift(new Vector2[sides], 0), Lift(Contour.Circle(radius, sides).Loops[0], 0)]))
            .PaintedByPoint(point => point == Vector3.Zero ? middle : rim);

    /// <summary>
    /// A one-sided surface through a function of u and v, each from 0 to 1. Its front is the side from which u runs to
    /// the right and v runs up.
    /// </summary>
    public static Model Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        Vector3[] Row(int row) =>
            [.. Enumerable.Range(0, columns + 1).Select(column => pointAt((float)column / columns, (float)row / rows))];
        return Open(Skin([.. Enumerable.Range(0, rows + 1).Select(Row)], wraps: false).Select(face => face.Flipped()));
    }

    /// <summary>Ground of uneven triangles about a cell wide, over an area of x and z, at a height for each.</summary>
    public static Model Ground(Rect area, float cell, Func<float, float, float> heightAt) =>
        Sheet((int)MathF.Ceiling(area.Width / cell), (int)MathF.Ceiling(area.Height / cell), (u, v) =>
        {
            var point = new Vector3(area.X + u * area.Width, 0, area.Y + v * area.Height);
            point += u is > 0 and < 1 && v is > 0 and < 1 ? Grain.Offset(point) * (cell * 0.22f) : Vector3.Zero;
            return point with { Y = heightAt(point.X, point.Z) };
        }).Triangulated();

    private static Vector3[] Lift(Vector2[] loop, float z) => Array.ConvertAll(loop, point => point.WithZ(z));

    private static IEnumerable<Face> Cover(Contour contour, float z)
    {
        var points = contour.Loops.SelectMany(loop => Lift(loop, z)).ToArray();
        return Tessellation.Of(contour.Loops).Select(polygon => Face.Of(polygon.Select(index => points[index])));
    }

    /// <summary>The faces between each ring of points and the next.</summary>
    private static IEnumerable<Face> Skin(Vector3[][] rings, bool wraps = true) =>
        from row in Enumerable.Range(0, rings.Length - 1)
        from column in Enumerable.Range(0, rings[row].Length - (wraps ? 0 : 1))
        let next = (column + 1) % rings[row].Length
        let face = Face.Of(rings[row][column], rings[row][next], rings[row + 1][next], rings[row + 1][column])
        where face.Corners.Length >= 3
        select face with { Row = row, Column = column };

    private static Model Open(IEnumerable<Face> faces) => new([new Solid([.. faces])]);

    /// <summary>A closed skin that faces outwards, whichever way its points were given.</summary>
    private static Model Closed(Face[] faces) =>
        Open(faces.Sum(face => face.Volume) < 0 ? faces.Select(face => face.Flipped()) : faces);
}
