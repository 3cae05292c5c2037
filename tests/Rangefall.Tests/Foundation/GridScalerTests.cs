/*
 * Checks that GridScaler sizes the cells of a grid from its width, and does so again after a
 * resize once a frame has run.
 */
using Rangefall.Foundation;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tests.Foundation;

public sealed class GridScalerTests
{
    [Fact]
    public void Square_cells_share_the_width_inside_the_padding_and_follow_it()
    {
        using var runtime = new TestRuntime();
        var cell = new UiNode();
        var grid = Grid(columns: 4, gap: 10, cell).Padded(20, 0).Sized(440).Anchored(Anchor.Center);
        runtime.Add(ScreenCanvas(order: 0, grid.With(new GridScaler())));

        runtime.Step();
        // 440 less 40 of padding and 30 of gaps leaves 370, or 92.5 for each of four cells, which
        // becomes 92. At 270 it is 200 / 4 = 50.
        Assert.Equal(new Vector2(92), cell.Size);

        grid.Sized(270);
        runtime.Step();
        Assert.Equal(new Vector2(50), cell.Size);
    }
}
