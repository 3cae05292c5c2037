namespace Rangefall.Engine.Ui;

/// <summary>A corner of a polygon in a graphic's own space.</summary>
public readonly record struct PaintVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The side of a line through a point towards which a direction points.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    public float Depth(Vector2 position) => Vector2.Dot(position - Point, Inward);
}

/// <summary>
/// Takes a graphic's shapes in its own space, and places, fades, tints and clips them into a draw list.
/// </summary>
public sealed partial class Painter
{
    // Each of the six cuts that a polygon can get adds a corner at most.
    private const int SpareCorners = 6;

    private DrawList _list = null!;
    private Matrix4x4 _toCanvas;
    private Color _tint;
    private Rect _clip;

    /// <summary>Whether shapes add their light to what is behind them. It is off again for the next graphic.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>How many of the canvas's units one unit of the graphic covers.</summary>
    public float Magnification => new Vector2(_toCanvas.M11, _toCanvas.M12).Length();

    /// <summary>In the graphic's space: only what lies in both halves is painted.</summary>
    internal (HalfPlane, HalfPlane)? Wedge { get; set; }

    public void Sprite(Sprite sprite, Rect rect, Color color) => Quad(sprite.Texture, rect, sprite.Uv, color);

    /// <param name="uv">The part of the texture, measured from its top left corner like a sprite's.</param>
    public void Quad(Texture texture, Rect rect, Rect uv, Color color) =>
        Quad(texture, rect, uv, color, color, color, color);

    public void Quad(
        Texture texture, Rect rect, Rect uv, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft)
    {
        if (!rect.IsEmpty)
        {
            Polygon(
                texture,
                new PaintVertex(new Vector2(rect.X, rect.Max.Y), uv.Min, topLeft),
                new PaintVertex(rect.Max, new Vector2(uv.Max.X, uv.Y), topRight),
                new PaintVertex(new Vector2(rect.Max.X, rect.Y), uv.Max, bottomRight),
                new PaintVertex(rect.Min, new Vector2(uv.X, uv.Max.Y), bottomLeft));
        }
    }

    /// <summary>Paints a convex polygon, given by its corners in order.</summary>
    public void Polygon(Texture texture, params ReadOnlySpan<PaintVertex> corners)
    {
        Span<PaintVertex> buffer = stackalloc PaintVertex[corners.Length + SpareCorners];
        corners.CopyTo(buffer);
        var count = corners.Length;
        if (Wedge is var (first, second))
        {
            count = Cut(buffer, Cut(buffer, count, first), second);
        }

        var isWhole = true;
        foreach (ref var corner in buffer[..count])
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, _toCanvas) };
            isWhole &= _clip.Contains(corner.Position);
        }

        if (!isWhole)
        {
            count = Cut(buffer, count, new HalfPlane(_clip.Min, Vector2.UnitX));
            count = Cut(buffer, count, new HalfPlane(_clip.Min, Vector2.UnitY));
            count = Cut(buffer, count, new HalfPlane(_clip.Max, -Vector2.UnitX));
            count = Cut(buffer, count, new HalfPlane(_clip.Max, -Vector2.UnitY));
        }

        if (count >= 3)
        {
            Emit(texture, buffer[..count]);
        }
    }

    private static int Cut(Span<PaintVertex> buffer, int count, HalfPlane keep)
    {
        Span<PaintVertex> before = stackalloc PaintVertex[count];
        buffer[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count && kept < buffer.Length; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromDepth, toDepth) = (keep.Depth(from.Position), keep.Depth(to.Position));
            if (fromDepth >= 0)
            {
                buffer[kept++] = from;
            }

            if (fromDepth * toDepth < 0 && kept < buffer.Length)
            {
                var t = fromDepth / (fromDepth - toDepth);
                buffer[kept++] = new PaintVertex(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector2.Lerp(from.Uv, to.Uv, t),
                    Color.Lerp(from.Color, to.Color, t));
            }
        }

        return kept;
    }

    private void Emit(Texture texture, ReadOnlySpan<PaintVertex> corners)
    {
        Span<DrawVertex> vertices = stackalloc DrawVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (position, uv, color) = corners[i];
            vertices[i] = new DrawVertex(
                _isScreenSpace ? position.WithZ(0) : Vector3.Transform(position.WithZ(0), _canvasToWorld),
                uv,
                Color32.Premultiplied(color * _tint, IsAdditive));
        }

        _list.AddPolygon(texture, vertices);
    }
}
