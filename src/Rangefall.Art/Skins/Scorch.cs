namespace Rangefall.Art.Skins;

/// <summary>
/// Tongues of flame that lick in from every side of their node towards its middle, which they leave unpainted.
/// </summary>
public sealed class Scorch : Graphic
{
    private const int Count = 40;

    /// <summary>How far in the longest tongue reaches, as a share of the way to the middle.</summary>
    public float Reach { get; init; } = 0.5f;

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        var (rect, middle) = (Node.Rect, new Vector2(0.5f));
        for (var i = 0; i < Count; i++)
        {
            // Multiples of an irrational number vary the lengths without a pattern showing.
            var length = Reach * (0.35f + 0.65f * (i * 0.618f % 1));
            var tip = Vector2.Lerp(OnEdge(rect, i + 0.5f), rect.Center, length);
            painter.Polygon(
                Texture.White,
                new PaintVertex(OnEdge(rect, i), middle, Color),
                new PaintVertex(OnEdge(rect, i + 1), middle, Color),
                new PaintVertex(tip, middle, Color.Faded(0)));
        }
    }

    // Where a line from the middle, turned by so many tongues, leaves the rectangle.
    private static Vector2 OnEdge(Rect rect, float tongue)
    {
        var (sin, cos) = float.SinCosPi(2 * tongue / Count);
        var half = rect.Size / 2;
        var way = new Vector2(sin, cos);
        return rect.Center + way / MathF.Max(MathF.Abs(way.X) / half.X, MathF.Abs(way.Y) / half.Y);
    }
}
