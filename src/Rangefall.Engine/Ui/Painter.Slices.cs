/*
 * Stretches a bordered sprite by cutting it into three columns and three rows, each patch sent to
 * Polygon with matching texture coordinates. A sprite without a border takes the plain quad
 * instead.
 */
namespace Rangefall.Engine.Ui;

public sealed partial class Painter
{
    /// <summary>Paints a sprite whose border keeps its size, or shrinks evenly where there is no room for it.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color)
    {
        if (sprite.Border == default)
        {
            Sprite(sprite, rect, color);
            return;
        }

        var ((left, bottom, right, top), uv) = (sprite.Border, sprite.Uv);
        // The floor of one keeps a side without border from dividing by zero. With borders of 12
        // left and right in a rectangle 12 wide and amply high, room.X is 0.5, so all corners are
        // drawn at half size.
        var room = rect.Size / Vector2.Max(sprite.Border.Size, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var texel = uv.Size / sprite.Size;
        ReadOnlySpan<float> xs = [rect.X, rect.X + left * scale, rect.Max.X - right * scale, rect.Max.X];
        // Runs from the top down, since texture coordinates grow downwards while the rectangle's Y
        // grows upwards.
        ReadOnlySpan<float> ys = [rect.Max.Y, rect.Max.Y - top * scale, rect.Y + bottom * scale, rect.Y];
        // The border is not scaled here, so a shrunken corner still shows its whole picture.
        ReadOnlySpan<float> us = [uv.X, uv.X + left * texel.X, uv.Max.X - right * texel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + top * texel.Y, uv.Max.Y - bottom * texel.Y, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Patches without area are skipped, such as the middle column when the borders
                // fill the width.
                if (xs[column + 1] > xs[column] && ys[row] > ys[row + 1])
                {
                    // Neighbours must share their corners to the last bit, or seams would sparkle between them.
                    Polygon(
                        sprite.Texture,
                        new PaintVertex(new(xs[column], ys[row]), new(us[column], vs[row]), color),
                        new PaintVertex(new(xs[column + 1], ys[row]), new(us[column + 1], vs[row]), color),
                        new PaintVertex(new(xs[column + 1], ys[row + 1]), new(us[column + 1], vs[row + 1]), color),
                        new PaintVertex(new(xs[column], ys[row + 1]), new(us[column], vs[row + 1]), color));
                }
            }
        }
    }
}
