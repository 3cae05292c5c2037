using SkiaSharp;

namespace Rangefall.Engine.Text;

/// <summary>A white picture of a glyph, and its place around the pen in shares of the text's size, y upwards.</summary>
internal readonly record struct GlyphPicture(Sprite Sprite, Rect Place);

/// <summary>
/// The pictures of glyphs, each made when it is first drawn. They hold up to twice the pixels that they cover, which
/// keeps text sharp wherever it falls between pixels, and while it turns or swells.
/// </summary>
internal static class GlyphAtlas
{
    // Pages that hold all the letters of a few screens let a screen's go out in one draw call for each layer of it;
    // on smaller ones, even a word is split between pages.
    private const int PageSize = 2048;
    private const int MostPages = 3;
    private const float Oversampling = 2;
    private const float SizesPerDoubling = 3;
    private const float SmallestSize = 8;
    private const float LargestSize = 256;
    private const float Overlap = 1.5f;

    private static readonly Dictionary<Key, GlyphPicture> _pictures = [];
    private static Atlas _atlas = new(PageSize, isMask: true);

    /// <summary>The glyph for text that is so many pixels high or, given an outline, only that.</summary>
    public static GlyphPicture Get(Glyph glyph, float pixels, TextOutline outline)
    {
        var size = SizeFor(pixels);
        var key = new Key(glyph.Face, glyph.Id, size, outline.Width, outline.Drop);
        if (!_pictures.TryGetValue(key, out var picture))
        {
            // Sizes that the window no longer has go this way; whatever is still shown comes back by itself.
            if (_atlas.PageCount > MostPages)
            {
                _atlas = new Atlas(PageSize, isMask: true);
                _pictures.Clear();
            }

            _pictures[key] = picture = Make(glyph, size, outline.Width * size, outline.Drop * size);
        }

        return picture;
    }

    /// <summary>The size in which to picture text that is so many pixels high: one of a few, to be shared.</summary>
    private static float SizeFor(float pixels)
    {
        var wanted = Math.Clamp(pixels * Oversampling, SmallestSize, LargestSize);
        return MathF.Pow(2, MathF.Floor(MathF.Log2(wanted) * SizesPerDoubling) / SizesPerDoubling);
    }

    private static GlyphPicture Make(Glyph glyph, float size, float outline, float drop)
    {
        SKRect bounds;
        using (var path = glyph.Face.Trace(glyph, size))
        {
            bounds = path.Bounds;
        }

        // Traced again when painted, since a page may be painted more than once: in the window, and for a reader.
        var reach = SKRect.Inflate(bounds, outline + 1, outline + 1);
        var box = SKRectI.Ceiling(reach with { Bottom = reach.Bottom + drop }, outwards: true);
        var sprite = _atlas.Add(box.Width, box.Height, canvas =>
        {
            using var path = glyph.Face.Trace(glyph, size);
            canvas.Translate(-box.Left, -box.Top);
            Paint(canvas, path, outline, drop);
        });
        return new GlyphPicture(sprite, new Rect(new Vector2(box.Left, -box.Bottom) / size, sprite.Size / size));
    }

    private static void Paint(SKCanvas canvas, SKPath path, float outline, float drop)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline == 0)
        {
            canvas.DrawPath(path, paint);
            return;
        }

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * outline);
        canvas.DrawPath(path, paint);
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Translate(0, -drop);

        // The outline is hollow but for a seam, or it would darken a fading letter from behind.
        (paint.Style, paint.BlendMode) = (SKPaintStyle.Fill, SKBlendMode.Clear);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.BlendMode, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKBlendMode.SrcOver, 2 * Overlap);
        canvas.DrawPath(path, paint);
    }

    private readonly record struct Key(FontFace Face, ushort Id, float Size, float Outline, float Drop);
}
