namespace Rangefall.Art.Skins;

/// <summary>Fills its node's rectangle with colours that fade evenly into each other, from the top down.</summary>
public sealed class Shade(params Color[] colors) : Graphic
{
    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        var (rect, white) = (Node.Rect, Sprite.White);
        var height = rect.Height / (colors.Length - 1);
        for (var i = 1; i < colors.Length; i++)
        {
            var (top, foot) = (colors[i - 1] * Color, colors[i] * Color);
            var band = rect with { Y = rect.Max.Y - i * height, Height = height };
            painter.Quad(white.Texture, band, white.Uv, top, top, foot, foot);
        }
    }
}
