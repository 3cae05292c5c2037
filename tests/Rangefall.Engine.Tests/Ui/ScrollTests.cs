/*
 * Scrolls lists and pages by drag, throw, wheel and code, and checks where they come to rest.
 * Input only starts a movement; Game.Run then lets coasting, springing back or snapping finish
 * before the final position is read. Rows and pages are named buttons, so Heard also shows whether
 * a gesture was mistaken for a click.
 */
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Engine.Tests.Ui;

public sealed class ScrollTests : UiTest
{
    [Fact]
    public void A_drag_scrolls_in_place_of_clicking_and_a_throw_coasts_on()
    {
        var list = ShowList(rows: 50);

        Game.Drag(Screen.Center, Screen.Center + new Vector2(0, 150));
        Game.Run(1);
        // Without a throw the list stays where the drag of 150 left it.
        Assert.Equal(150, list.Offset, tolerance: 1f);

        Game.Drag(Screen.Center, Screen.Center + new Vector2(0, 150), throws: true);
        Game.Run(3);
        // Two drags alone would give 300; anything beyond that is coasting.
        Assert.InRange(list.Offset, 400, 800);
        Assert.Empty(Heard);
    }

    [Fact]
    public void Rows_out_of_view_take_no_clicks_until_they_are_scrolled_in()
    {
        ShowList(rows: 30);

        // The view ends 200 below the centre, so this point falls on a row that is laid out there
        // but clipped away.
        Game.Tap(Screen.Center - new Vector2(0, 250));
        Game.Click("Row 29");
        Game.Click("Row 0");

        Assert.Equal(["Row 29", "Row 0"], Heard);
    }

    /// <summary>
    /// Ninety rows overflow the 400-high view; two rows, 200 high, do not fill it, yet must give
    /// and spring back too.
    /// </summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(90, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void The_end_can_be_pulled_past_and_springs_back(int rows, bool byWheel)
    {
        var list = ShowList(rows);
        // Position 0 is the end of the list, so a value below it means a pull past the end. The
        // variable is a float because the assignment takes the property's type.
        var lowest = list.NormalizedPosition = 0;
        list.Scrolled += position => lowest = MathF.Min(lowest, position);

        if (byWheel)
        {
            Game.Wheel(list.Node, -3);
        }
        else
        {
            Game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300));
        }

        Game.Run(1.5f);
        Assert.True(lowest < -0.01f, $"Only reached {lowest}.");
        Assert.Equal(list.Range, list.Offset);
    }

    [Fact]
    public void Content_that_code_moves_or_empties_stays_within_the_ends_and_reports_no_pull()
    {
        var list = ShowList(rows: 10);
        // Checks each report as it comes, so even a brief overshoot fails the test.
        list.Scrolled += position => Assert.InRange(position, 0, 1);

        Game.Wheel(list.Node, -1);
        list.Content.AnchoredPosition = new Vector2(0, 5000);
        Game.Step();
        // Ten rows are 1000 high, less the view of 400.
        Assert.Equal(600, list.Offset);

        // The copy is needed because destroying a row changes the children being walked. The one
        // row left fits in the view, so the offset returns to 0.
        list.Content.Children.Skip(1).ToList().ForEach(row => row.DestroyNow());
        Game.Step();
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void Pages_snap_and_report_each_change_once()
    {
        var pages = Enumerable.Range(0, 4).Select(i => NamedButton($"Page {i}")).ToList();
        Show(Pages(pages).Sized(300, 100).Having(out Pager pager));
        // Set before subscribing, so this change is not among the reports.
        pager.Page = 1;
        pager.PageChanged += page => Heard.Add($"Turned to {page}");

        // A slow drag of 60, a fifth of the page's width, snaps back to the same page; the same
        // distance thrown quickly below turns it.
        Game.Drag(Screen.Center, Screen.Center - new Vector2(60, 0));
        Game.Run(1);
        Assert.Equal(Screen.Center, pages[1].Position.XY);

        Game.Drag(Screen.Center, Screen.Center - new Vector2(60, 0), seconds: 0.06f, throws: true);
        Game.Wheel(pager.Node, -1);
        // Three moves forward from page 1 stop at page 3, the last, and only two changes are
        // reported.
        pager.Next();
        Game.Run(1);
        Assert.Equal(Screen.Center, pages[3].Position.XY);

        Game.Click("Page 2");
        Assert.Equal(["Turned to 2", "Turned to 3", "Turned to 2", "Page 2"], Heard);
    }

    private ScrollView ShowList(int rows)
    {
        var column = Column(gap: 0, Enumerable.Range(0, rows).Select(i => NamedButton($"Row {i}")));
        Show(ScrollList(column).Sized(200, 400).Having(out ScrollView list));
        return list;
    }
}
