namespace Rangefall.Engine.Ui;

/// <summary>Children laid over one another, the last on top, in the room that the largest needs.</summary>
public sealed record StackLayout(Align Align = Align.Center) : Layout
{
    internal override Vector2 Measure(List<UiNode> children, float room) => Largest(children, room);

    internal override void Arrange(List<UiNode> children, Rect area)
    {
        foreach (var child in children)
        {
            var (wanted, align) = (child.Measure(area.Width), child.Align ?? Align);
            var size = new Vector2(
                Fit(child, Axis.Horizontal, align, wanted.X, area.Width),
                Fit(child, Axis.Vertical, align, wanted.Y, area.Height));
            var spare = area.Size - size;
            child.Slot = SlotAt(area, new Vector2(Lead(align, spare.X), Lead(align, spare.Y)), size);
        }
    }
}
