/*
 * Pins down the arithmetic of anchors, rows, columns and grids with exact rectangles on a 640 by
 * 1136 screen whose origin is the bottom left. Most tests read sizes and positions right after
 * building or changing a tree, without stepping the game, so they also require that reading a node
 * brings its layout up to date.
 */
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchors_pin_and_stretch_from_the_bottom_left()
    {
        Show(
            Block(100, 50).Anchored(Anchor.TopRight, -10, -20).As(out var corner),
            new UiNode().Sized(height: 80).Anchored(Anchor.BottomEdge).As(out var edge),
            new UiNode().Stretched(new Insets(1, 2, 3, 4)).As(out var fill));

        // The right edge is at 640 - 10 and the top at 1136 - 20; taking off the size of 100 by 50
        // leaves 530 and 1066.
        Assert.Equal(new Rect(530, 1066, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(0, 0, 640, 80), edge.ScreenRect);
        // The insets run left, bottom, right, top: 640 - 1 - 3 is 636 and 1136 - 2 - 4 is 1130.
        Assert.Equal(new Rect(1, 2, 636, 1130), fill.ScreenRect);

        // Position refers to the pivot, here the top right corner, so the rectangle extends left
        // and down from (200, 300).
        corner.Position = new Vector3(200, 300, 0);
        Assert.Equal(new Rect(100, 250, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void A_row_fits_its_shown_children_and_is_right_straight_after_a_change()
    {
        var (first, last, badge) = (Block(100, 40), Block(60, 80), Block(10, 10).Anchored(Anchor.TopRight));
        Show(Row(gap: 20, first, badge, last).Padded(5).Anchored(Anchor.BottomLeft).As(out var row));
        // 5 + 100 + 20 + 60 + 5 is 190, and the tallest child plus padding is 90. The anchored
        // badge takes no room and no gap.
        Assert.Equal(new Vector2(190, 90), row.Size);
        Assert.Equal(new Rect(125, 5, 60, 80), last.ScreenRect);

        first.Width = 200;
        // The centre of the last block: 5 + 200 + 20 + 30.
        Assert.Equal(255, last.Position.X);
        Assert.Equal(new Vector2(290, 90), badge.Position.XY);

        first.IsShown = false;
        // A hidden child gives up its gap as well as its width, leaving 5 + 30.
        Assert.Equal(35, last.Position.X);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_loose_ones_give_way()
    {
        var (one, three, loose) = (Spacer(), new UiNode().Flexible(3), Stack(Block(500, 10)));
        Show(
            Row(gap: 10, Block(80, 10), one, three).Sized(width: 500),
            Row(gap: 10, Block(80, 10), loose).Sized(width: 300));

        // The first row has 500 - 80 - 20 = 400 left, shared 1 to 3. In the second, the stack
        // wants 500 but gets 300 - 80 - 10 = 210, while the block keeps its set width.
        Assert.Equal((100, 300, 210), (one.Size.X, three.Size.X, loose.Size.X));
    }

    /// <summary>
    /// Along the column, start means the top: y is 300 - 40 = 260. Across it, centring gives (200 -
    /// 50) / 2 = 75.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, Align.Start, 0, 260, 50)]
    [InlineData(Align.Center, Align.Center, 75, 130, 50)]
    [InlineData(Align.End, Align.End, 150, 0, 50)]
    [InlineData(Align.Stretch, Align.Start, 0, 260, 200)]
    public void A_column_aligns_across_and_along(Align align, Align justify, float x, float y, float width)
    {
        var child = Stack(Block(50, 40));
        Show(Column(gap: 0, align, child).Justified(justify).Sized(200, 300).Anchored(Anchor.BottomLeft));

        Assert.Equal(new Rect(x, y, width, 40), child.ScreenRect);
    }

    [Fact]
    public void A_card_grows_with_the_text_that_wraps_beside_its_icon()
    {
        var label = new Label(Plain) { Wraps = true, Text = "Short" };
        var row = Row(gap: 10, Block(20, 20), new UiNode().With(label).Flexible()).Aligned(Align.Stretch);
        Show(Column(gap: 0, row).Padded(10).Sized(width: 250).As(out var card));
        var height = card.Size.Y;

        label.Text = "A sentence that is far too long for one line of this card";

        Assert.True(card.Size.Y > height + 40);
        // 250 less the padding of 20, the icon of 20 and the gap of 10 leaves 200. A scale of 1
        // shows that the text wrapped instead of shrinking.
        Assert.Equal((200, 1, true), (label.Node.Size.X, label.FittedScale, label.Fits));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new UiNode().Sized(height: 50)).ToList();
        Show(Grid(columns: 3, gap: 10, cells).Sized(width: 320).Anchored(Anchor.BottomLeft));

        // Columns are (320 - 2 * 10) / 3 = 100 wide. The fourth cell opens a second row, which
        // lifts the first to y = 50 + 10.
        Assert.Equal(new Rect(220, 60, 100, 50), cells[2].ScreenRect);
        Assert.Equal(new Rect(0, 0, 100, 50), cells[3].ScreenRect);
    }

    [Fact]
    public void A_newcomer_takes_its_place_in_a_row_whatever_pose_it_is_given_but_can_be_moved_later()
    {
        Show(Row(gap: 0, Block(100, 10)).Anchored(Anchor.BottomLeft).As(out var row));
        var heart = Block(20, 10);
        heart.SetParent(row);
        // Set before the newcomer's first layout, this pose is overridden by its place in the row:
        // 100 + 10 = 110.
        heart.LocalPosition = Vector3.Zero;
        Assert.Equal(110, heart.Position.X);

        // Once the layout has been settled by a step, a move made by code is kept.
        Game.Step();
        heart.Position += Vector3.Right * 7;
        Assert.Equal(117, heart.Position.X);
    }
}
