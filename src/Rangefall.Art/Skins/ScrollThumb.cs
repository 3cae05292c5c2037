/*
 * Paints a rounded bar down the right side of its node, sized and placed afresh from the scroll
 * view at each draw.
 */
namespace Rangefall.Art.Skins;

/// <summary>Shows along its node's right side which part of an upright list is in view.</summary>
internal sealed class ScrollThumb(ScrollView view) : Graphic
{
    private const float Width = 6;
    private const float LeastLength = 40;

    private readonly Sprite _sprite = Plates.Rounded(Width / 2);

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        if (view.Range > 0)
        {
            var rect = Node.Rect;
            // A height of 400 with a range of 400 gives 200; a very long list stops at 40.
            var length = MathF.Max(rect.Height * rect.Height / (rect.Height + view.Range), LeastLength);
            var foot = rect.Y + (rect.Height - length) * view.NormalizedPosition;
            painter.Sliced(_sprite, new Rect(rect.Max.X - Width, foot, Width, length), Color);
        }
    }
}
