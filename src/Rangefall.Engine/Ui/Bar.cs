namespace Rangefall.Engine.Ui;

/// <summary>The fill of a gauge: a sliced sprite over part of its node's width, whose ends stay round.</summary>
public sealed class Bar : Graphic
{
    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>How full the bar is, held to 0..1.</summary>
    public float Value { get; set => field = Scalar.Clamp01(value); } = 1;

    public override Vector2 PreferredSize(float maxWidth) => Sprite.Size;

    public override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var (length, border) = (rect.Width * Value, Sprite.Border.Size);
        var ends = border.X * MathF.Min(1, rect.Height / MathF.Max(border.Y, 1));
        if (length < ends)
        {
            // Too short for both its ends, the bar slides out of sight rather than being squashed.
            var edge = new HalfPlane(rect.Min + new Vector2(length, 0), -Vector2.UnitX);
            painter.Wedge = (edge, edge);
        }

        if (length > 0)
        {
            painter.Sliced(Sprite, rect with { Width = MathF.Max(length, ends) }, Color);
        }
    }
}
