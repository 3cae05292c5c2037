namespace Rangefall.Foundation;

/// <summary>Keeps the cells of its node's grid square, and as large as the width allows.</summary>
public sealed class GridScaler : Component
{
    private Vector2 _lastSize;

    protected override void OnFrame()
    {
        if (Node is UiNode { Layout: GridLayout grid } node && node.Size != _lastSize)
        {
            _lastSize = node.Size;
            var room = _lastSize.X - node.Padding.Size.X - grid.Gap.X * (grid.Columns - 1);
            node.Layout = grid with { CellSize = new Vector2(MathF.Round(room / grid.Columns)) };
        }
    }
}
