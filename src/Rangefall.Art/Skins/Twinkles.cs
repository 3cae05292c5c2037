using Rangefall.Art.Sprites;

namespace Rangefall.Art.Skins;

/// <summary>Glints that drift up the two sides of their node, each flashing in its own time.</summary>
public sealed class Twinkles(Color tint) : Graphic
{
    private const int Count = 26;
    private const float Reach = 52;
    private const float LargestSize = 34;

    private readonly Sprite _sprite = Icons.Sparkle.Flat(LargestSize);

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        for (var i = 0; i < Count; i++)
        {
            // Multiples of irrational numbers spread evenly without ever lining up.
            var (depth, pace) = (i * 0.7549f % 1, 0.5f + i * 0.4142f % 1);
            var inwards = 8 + Reach * depth;
            var height = (i * 0.618f + Time.RealNow * pace / 14) % 1;
            var size = LargestSize * (1 - depth / 2) * MathF.Abs(MathF.Sin(i + 2.5f * pace * Time.RealNow));
            var at = new Vector2(i % 2 == 0 ? rect.X + inwards : rect.Max.X - inwards, rect.Y + height * rect.Height);
            painter.Sprite(_sprite, new Rect(at, Vector2.Zero).Grown(size / 2), i % 3 == 0 ? tint * Color : Color);
        }
    }
}
