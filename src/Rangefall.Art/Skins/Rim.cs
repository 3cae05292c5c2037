namespace Rangefall.Art.Skins;

/// <summary>A glow along the inside of its node's edges. It leaves the middle unpainted, so it costs little.</summary>
public sealed class Rim : Graphic
{
    /// <summary>How far in the glow reaches.</summary>
    public required float Width { get; init; }

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        // Two slopes, the outer one steeper, pass for a curve.
        var (outer, knee) = (Node.Rect, Node.Rect.Grown(-0.4f * Width));
        Band(painter, outer, Color, knee, Color.Faded(0.35f));
        Band(painter, knee, Color.Faded(0.35f), outer.Grown(-Width), Color.Faded(0));
    }

    private static void Band(Painter painter, Rect outer, Color outside, Rect inner, Color inside)
    {
        for (var side = 0; side < 4; side++)
        {
            painter.Polygon(
                Texture.White,
                Corner(outer, side, outside),
                Corner(outer, side + 1, outside),
                Corner(inner, side + 1, inside),
                Corner(inner, side, inside));
        }
    }

    private static PaintVertex Corner(Rect rect, int index, Color color) => new(
        rect.Min + rect.Size * new Vector2(index is 1 or 2 ? 1 : 0, index is 2 or 3 ? 1 : 0), new Vector2(0.5f), color);
}
