namespace Rangefall.Engine.Ui;

/// <summary>Where something lies in room that is larger than itself. The start is the left, or the top.</summary>
public enum Align
{
    Center,
    Start,
    End,

    /// <summary>Fills the room; along a row or column, spreads the children out.</summary>
    Stretch,
}

/// <summary>A way to arrange the shown children of a node, which then fits itself around them.</summary>
public abstract record Layout
{
    internal abstract Vector2 Measure(List<UiNode> children, float room);

    /// <summary>Gives each child its slot in the area.</summary>
    internal abstract void Arrange(List<UiNode> children, Rect area);

    private protected static Vector2 Largest(List<UiNode> children, float room)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            largest = Vector2.Max(largest, child.Measure(room));
        }

        return largest;
    }

    private protected static float Lead(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    /// <summary>The length that a child gets in that much room: a fixed one is never changed.</summary>
    private protected static float Fit(UiNode child, Axis axis, Align align, float wanted, float room) =>
        child.FixedLength(axis) ?? (align == Align.Stretch ? room : MathF.Min(wanted, room));

    /// <summary>A slot measured as one reads: rightwards and downwards from the area's top left corner.</summary>
    private protected static Rect SlotAt(Rect area, Vector2 offset, Vector2 size) =>
        new(area.X + offset.X, area.Max.Y - offset.Y - size.Y, size.X, size.Y);
}
