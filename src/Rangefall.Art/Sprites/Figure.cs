using SkiaSharp;

namespace Rangefall.Art.Sprites;

/// <summary>
/// A flat shape to paint a sprite with, in units that run right and down from the sprite's top left corner. Figures
/// never change: join them with +, cut with -, and keep what they share with &amp;.
/// </summary>
public sealed class Figure
{
    // Curves are flattened this much finer than a unit, since a figure may be painted far larger than it is drawn up.
    private const float Precision = 8;

    private Figure(SKPath contours) => Contours = contours;

    internal SKPath Contours { get; }

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Ring(float x, float y, float radius, float width) =>
        Circle(x, y, radius) - Circle(x, y, radius - width);

    /// <summary>A star with a point straight up; its notches lie at that share of the radius.</summary>
    public static Figure Star(float x, float y, float radius, float notch = 0.48f, int points = 5) =>
        Build(path => path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi((float)corner / points);
            var reach = corner % 2 == 0 ? radius : radius * notch;
            return new SKPoint(x + sin * reach, y - cos * reach);
        })]));

    /// <summary>The inside of a path in SVG's notation.</summary>
    public static Figure Path(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"'{svg}' is not a path."));

    /// <summary>A line with round ends along a path in SVG's notation.</summary>
    public static Figure Line(string svg, float width) => Path(svg).Edge(width);

    /// <summary>A line along the figure's edge, half inside it and half outside.</summary>
    public Figure Edge(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return new Figure(pen.GetFillPath(Contours, Precision) ?? new SKPath());
    }

    /// <summary>The figure with a margin all round, which also rounds its corners.</summary>
    public Figure Grown(float margin) => this + Edge(2 * margin);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>The figure turned clockwise about a point.</summary>
    public Figure Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float scale, float x, float y) => Transformed(SKMatrix.CreateScale(scale, scale, x, y));

    /// <summary>The figure's mirror image in the upright line at x.</summary>
    public Figure Flipped(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The figure together with its mirror image.</summary>
    public Figure Mirrored(float x) => this + Flipped(x);

    /// <summary>So many copies, evenly around a point.</summary>
    public Figure Around(int count, float x, float y) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count, x, y)).Aggregate((all, copy) => all + copy);

    private static Figure Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Figure(builder.Detach());
    }

    private Figure Combined(Figure other, SKPathOp operation) =>
        new(Contours.Op(other.Contours, operation) ?? throw new InvalidOperationException("The figures are tangled."));

    private Figure Transformed(SKMatrix matrix)
    {
        var moved = new SKPath(Contours);
        moved.Transform(matrix);
        return new Figure(moved);
    }
}
