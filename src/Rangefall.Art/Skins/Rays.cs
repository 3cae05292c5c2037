/*
 * Paints 16 triangles from the middle to points on the ellipse that fits the node, with clear tips
 * so that they fade outwards.
 */
namespace Rangefall.Art.Skins;

/// <summary>Beams that wheel slowly about the middle of their node, and fade out towards its sides.</summary>
public sealed class Rays : Graphic
{
    private const int Count = 16;
    private const float TurnsPerSecond = 0.008f;

    private float _turn;

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        var (rect, middle) = (Node.Rect, new Vector2(0.5f));
        for (var i = 0; i < Count; i++)
        {
            // Half a step wide, so beams and gaps are equal.
            painter.Polygon(Texture.White, new PaintVertex(rect.Center, middle, Color), Tip(i), Tip(i + 0.5f));
        }

        PaintVertex Tip(float beam)
        {
            var (sin, cos) = float.SinCosPi(2 * (_turn + beam / Count));
            return new PaintVertex(rect.Center + new Vector2(sin, cos) * rect.Size / 2, middle, Color.WithAlpha(0));
        }
    }

    /// <summary>
    /// Wrapping at a whole turn, after 125 real seconds, looks seamless and keeps the number small
    /// enough to stay precise.
    /// </summary>
    protected override void OnFrame() => _turn = (_turn + TurnsPerSecond * Time.UnscaledDelta) % 1;
}
