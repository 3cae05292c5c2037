/*
 * Draws a label as one textured quad per visible letter. Draw has Fitted settle line breaks and
 * scale first, then makes one pass for the outline, if any, and one for the faces. ColorAt shades
 * each quad from top to foot.
 */
namespace Rangefall.Engine.Ui;

public sealed partial class Label
{
    public override void Draw(Painter painter)
    {
        if (Characters.IsEmpty || Color.A <= 0)
        {
            return;
        }

        // Whole steps, so that a swelling popup does not have its glyphs made anew on every frame.
        var pixelScale = Screen.PixelScale * MathF.Max(MathF.Round(painter.Magnification), 1);
        // Must run before anything reads _layout or _scale, since it may break the lines again and
        // shrink them.
        var rect = Fitted();

        // All outlines go first, or each would bite into the letter before it.
        if (Style.Outline is { } outline)
        {
            DrawLetters(painter, rect, pixelScale, outline);
        }

        DrawLetters(painter, rect, pixelScale, outline: null);
    }

    private void DrawLetters(Painter painter, Rect rect, float pixelScale, TextOutline? outline)
    {
        foreach (ref readonly var letter in _layout.Letters)
        {
            if (letter.IsBlank)
            {
                continue;
            }

            var size = letter.Size * _scale;
            var (sprite, place) = GlyphAtlas.Get(letter.Glyph, size * pixelScale, outline ?? default);
            var top = outline?.Color.Faded(Color.A) ?? ColorAt(letter, place.Max.Y);
            // An outline has one flat colour; only the faces get a gradient.
            var foot = outline is null ? ColorAt(letter, place.Y) : top;
            var quad = new Rect(PenOf(letter, rect) + place.Min * size, place.Size * size);
            painter.Quad(sprite.Texture, quad, sprite.Uv, top, top, foot, foot);
        }
    }

    private Color ColorAt(in Letter letter, float height)
    {
        // Heights at or below the baseline clamp to 0, the pure foot colour; those from the
        // capital height up clamp to 1.
        var rise = Scalar.Clamp01(height / TextLayout.CapHeight);
        return letter.Color?.Faded(Color.A) ?? Color * Color.Lerp(Style.FootColor ?? Style.Color, Style.Color, rise);
    }
}
