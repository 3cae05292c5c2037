namespace Rangefall.Engine.Ui;

/// <summary>
/// Rows of equal cells, from the top left. The columns share the width, the rows are as high as the highest child, and
/// a child without a fixed size fills its cell.
/// </summary>
public sealed record GridLayout(int Columns, Vector2 Gap = default) : Layout
{
    /// <summary>One size for every cell, whatever the room and the children.</summary>
    public Vector2? CellSize { get; init; }

    internal override Vector2 Measure(List<UiNode> children, float room)
    {
        var cells = new Vector2(Columns, (children.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * ((CellSize ?? Largest(children, CellWidth(room))) + Gap) - Gap, Vector2.Zero);
    }

    internal override void Arrange(List<UiNode> children, Rect area)
    {
        var width = CellWidth(area.Width);
        var cell = CellSize ?? Largest(children, width) with { X = width };
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var size = new Vector2(children[i].Width ?? cell.X, children[i].Height ?? cell.Y);
            children[i].Slot = SlotAt(area, new Vector2(column, row) * (cell + Gap) + (cell - size) / 2, size);
        }
    }

    private float CellWidth(float width) => MathF.Max((width + Gap.X) / Columns - Gap.X, 0);
}
