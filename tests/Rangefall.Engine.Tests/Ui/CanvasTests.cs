/*
 * Checks what canvases paint by drawing them into a DrawList and measuring the resulting
 * triangles, with no rendered picture involved. PaintedArea clears the shared list, draws one
 * canvas and sums the triangle areas; tests then inspect the vertices it left behind. The
 * remaining tests cover sorting, world placement and the cost of drawing a long list.
 */
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Engine.Tests.Ui;

public sealed class CanvasTests : UiTest
{
    /// <summary>
    /// The borders take 30 of the 40 units, so images larger than the sprite exercise its stretched
    /// middle, and very short ones leave no room for both borders.
    /// </summary>
    private static readonly Sprite _framed = Sprite.White with { Size = new Vector2(40), Border = new Insets(15) };

    private readonly DrawList _list = new();

    [Fact]
    public void Canvases_sort_by_order_and_then_by_who_came_later_wherever_they_hang()
    {
        var root = Game.Add(ScreenCanvas(order: 5));
        var (first, second, low) = (Show(), Show(), Game.Add(ScreenCanvas(order: -1, Block(10, 10))));
        // Hanging under a canvas of order 5 does not change the place that order -1 gives it.
        low.SetParent(root, keepWorldPose: false);
        Assert.Equal([low, first, second, root], Canvas.Active.Select(canvas => canvas.Node));
        // The root has nothing of its own to paint, and the 10 by 10 block of the nested canvas is
        // not counted as the root's.
        Assert.Equal((0, 100), (PaintedArea(root), PaintedArea(low)));

        // Showing a canvas again makes it the latest of its order, so it moves behind "second" in
        // the list and is drawn over it.
        first.IsShown = false;
        first.IsShown = true;
        root.Canvas!.IsEnabled = false;
        Assert.Equal([low, second, first], Canvas.Active.Select(canvas => canvas.Node));
        // The nested canvas is still listed but paints nothing while the canvas above it is
        // disabled.
        Assert.Equal(0, PaintedArea(low));
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree_and_clipping_cuts_turned_shapes()
    {
        var diamond = Block(200, 200).Turned(0, 0, 45).Faded(0.5f);
        var canvas = Show(new UiNode().Sized(100, 100).Clipped().Faded(0.5f).With(diamond));

        // The diamond reaches about 141 from its centre along each axis, so it covers the clip's
        // corners (50 + 50 = 100) and the whole 100 by 100 square is painted.
        Assert.Equal(100 * 100, PaintedArea(canvas), tolerance: 1f);
        // 0.5 * 0.5 * 255 is 63.75, rounded to 64; the colour channels are multiplied along with
        // alpha.
        Assert.All(_list.Vertices.ToArray(), vertex => Assert.Equal(new Color32(64, 64, 64, 64), vertex.Color));
    }

    /// <summary>
    /// The last two numbers are the signs of the side on which all vertices must lie, with 0 for no
    /// demand. At 0.875 the radial fill reaches every quadrant, so only its area is checked.
    /// </summary>
    [Theory]
    [InlineData(Fill.Horizontal, false, 0.25f, -1, 0)]
    [InlineData(Fill.Vertical, true, 0.25f, 0, 1)]
    [InlineData(Fill.Radial, false, 0.25f, 1, 1)]
    [InlineData(Fill.Radial, true, 0.25f, -1, 1)]
    [InlineData(Fill.Radial, false, 0.875f, 0, 0)]
    public void A_filled_image_shows_its_share_on_its_side(Fill fill, bool isReversed, float amount, int x, int y)
    {
        var image = new Image { Sprite = _framed, Fill = fill, IsFillReversed = isReversed, FillAmount = amount };

        Assert.Equal(amount * 100 * 100, PaintedArea(Show(new UiNode().Sized(100, 100).With(image))), tolerance: 1f);
        Assert.All(_list.Vertices.ToArray(), vertex =>
            Assert.True(Vector2.GreaterThanAll((vertex.Position.XY - Screen.Center) * new Vector2(x, y), new(-0.01f))));
    }

    /// <summary>
    /// 0.05 of 200 is 10, shorter than the sprite's two borders together; -1 and 3 are held to the
    /// ends, 0 and 200.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.05f, 10)]
    [InlineData(0.5f, 100)]
    [InlineData(3, 200)]
    public void A_bar_is_as_long_as_its_value_within_its_ends(float value, float length)
    {
        var canvas = Show(new UiNode().Sized(200, 30).With(new Bar { Sprite = _framed, Value = value }));

        Assert.Equal(length * 30, PaintedArea(canvas), tolerance: 1f);
    }

    [Fact]
    public void A_world_canvas_is_drawn_where_its_node_stands()
    {
        Game.Add(WorldCanvas(unitsPerMeter: 100, Block(200, 100)).At(0, 5, 6));
        Assert.IsAssignableFrom<LiveDrawable>(Assert.Single(Drawable.Active)).Draw(_list, new Camera());

        // At 100 units per meter the block is 2 by 1 meters around (0, 5, 6), which puts its top
        // left corner at (-1, 5.5, 6).
        Assert.True(Vector3.Distance(new Vector3(-1, 5.5f, 6), _list.Vertices[0].Position) < 0.001f);
    }

    [Fact]
    public void A_long_list_draws_only_what_is_in_view_and_allocates_nothing_while_it_scrolls()
    {
        var rows = Enumerable.Range(0, 500).Select(i => NamedButton($"Row {i}"));
        var canvas = Show(ScrollList(Column(gap: 0, rows)).Sized(200, 400).As(out var list)).Canvas!;
        Game.Wheel(list, -5);
        // Draws and steps before measuring, so that one-time allocations are not counted.
        canvas.Draw(_list);
        canvas.Draw(_list);
        Game.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Runtime.Step(TestRuntime.FrameTime);
            list.InvalidateLayout();
            _list.Clear();
            canvas.Draw(_list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 400-high view holds four 100-high rows, or parts of five in mid-scroll, at four
        // vertices each.
        Assert.InRange(_list.Vertices.Length, 4 * 4, 5 * 4);
    }

    /// <summary>
    /// Half the cross product's length is a triangle's area whichever way it winds. Overlapping
    /// shapes count twice.
    /// </summary>
    private float PaintedArea(UiNode canvas)
    {
        _list.Clear();
        canvas.Canvas!.Draw(_list);
        return _list.Indices.ToArray().Select(index => _list.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
    }
}
