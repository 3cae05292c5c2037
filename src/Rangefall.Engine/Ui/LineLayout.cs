namespace Rangefall.Engine.Ui;

/// <summary>
/// A row from left to right, or a column from the top down. Flexible children share what room is left; when there is
/// too little, the children without a fixed length give way.
/// </summary>
/// <param name="Align">Where the children lie across the line.</param>
/// <param name="Justify">Where they lie along it.</param>
public sealed record LineLayout(Axis Axis, float Gap = 0, Align Align = Align.Center, Align Justify = Align.Center)
    : Layout
{
    internal override Vector2 Measure(List<UiNode> children, float room)
    {
        var (length, breadth) = (Gaps(children), 0f);
        foreach (var child in children)
        {
            length += Wanted(child, room);
        }

        var shares = Share(children, Axis == Axis.Horizontal ? MathF.Min(length, room) : length, room);
        foreach (var child in children)
        {
            breadth = MathF.Max(breadth, Breadth(child, Length(child, shares, room), room));
        }

        return Axis.Compose(length, breadth);
    }

    internal override void Arrange(List<UiNode> children, Rect area)
    {
        var shares = Share(children, Axis.Of(area.Size), area.Width);
        var isSpread = Justify == Align.Stretch && children.Count > 1 && shares.Spare > 0;
        var gap = isSpread ? Gap + shares.Spare / (children.Count - 1) : Gap;
        var (along, across) = (isSpread ? 0 : Lead(Justify, shares.Spare), Axis.Other.Of(area.Size));
        foreach (var child in children)
        {
            var (length, align) = (Length(child, shares, area.Width), child.Align ?? Align);
            var breadth = Fit(child, Axis.Other, align, Breadth(child, length, area.Width), across);
            var offset = Axis.Compose(along, Lead(align, across - breadth));
            child.Slot = SlotAt(area, offset, Axis.Compose(length, breadth));
            along += length + gap;
        }
    }

    private float Gaps(List<UiNode> children) => Gap * Math.Max(children.Count - 1, 0);

    private float Wanted(UiNode child, float width) => Axis.Of(child.Measure(width));

    private float Breadth(UiNode child, float length, float width) =>
        Axis == Axis.Horizontal ? child.Measure(length).Y : child.Measure(width).X;

    private float Length(UiNode child, Shares shares, float width) => child.Flex > 0
        ? child.Flex * shares.PerFlex
        : child.FixedLength(Axis) ?? Wanted(child, width) * shares.Squeeze;

    private Shares Share(List<UiNode> children, float length, float width)
    {
        var (free, yielding, flex) = (length - Gaps(children), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Flex > 0)
            {
                flex += child.Flex;
            }
            else if (child.FixedLength(Axis) is { } fixedLength)
            {
                free -= fixedLength;
            }
            else
            {
                yielding += Wanted(child, width);
            }
        }

        // Rounding must not take a hair off a text that was measured to fit, or it would wrap.
        const float Slack = 0.01f;
        var squeeze = yielding > free + Slack ? Scalar.Clamp01(free / yielding) : 1;
        var spare = free - yielding * squeeze;
        return flex > 0 && spare > 0 ? new Shares(squeeze, spare / flex, 0) : new Shares(squeeze, 0, spare);
    }

    private readonly record struct Shares(float Squeeze, float PerFlex, float Spare);
}
