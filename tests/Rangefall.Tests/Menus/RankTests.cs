/*
 * Checks the leaderboard window against scores that the tests enter themselves through the
 * service's own requests. Enter writes a score, and a name if one is given, before Open brings up
 * the window and waits for its first page. Window, Rows and Names look the window up anew at each
 * use, so they work only while it is open. Most steps are followed by a rest, because the client
 * turns down requests that come too close together.
 */
using System.Text;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Armory;
using Rangefall.Menus.Ranking;
using Rangefall.Services.Leaderboard;
using Rangefall.Tests.Services;

namespace Rangefall.Tests.Menus;

public sealed class RankTests : IDisposable
{
    // The service's client refuses requests that follow each other more closely.
    private const float RestSeconds = 2.1f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game and
    /// board, and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private static LeaderBoardWindowController Window =>
        WindowManager.Instance.GetWindowBy(WindowIds.RankWindow)!.Roots[0].Require<LeaderBoardWindowController>();

    private static List<LeaderBoardItemController> Rows =>
        [.. Window.Parent.Children.Select(row => row.Require<LeaderBoardItemController>())];

    private static IEnumerable<string> Names => Rows.Select(row => row.Name.Text);

    private string OwnUid => _game.Save.MyRecordData.GetUid();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_pull_past_the_end_brings_one_more_page()
    {
        for (var i = 1; i <= 22; i++)
        {
            // The scores fall by ten from 990 to 780, and the names carry a size tag that must
            // appear as plain text.
            Enter($"u{i}", score: 1000 - 10 * i, name: $"<size=60>{i}");
        }

        // 875 lies between 880 for u12 and 870 for u13, which puts the player at rank 13.
        Enter(OwnUid, score: 875);
        Open();
        Assert.Equal(10, Rows.Count);
        // The player's own line is filled although rank 13 is not among the ten rows loaded so
        // far.
        Assert.Equal(("13", "875"), (Window.SelfItem.Rank.Text, Window.SelfItem.Score.Text));
        Assert.Equal(("<size=60>1", false), (Rows[0].Name.Text, Rows[0].Name.IsRich));

        var list = Window.ScrollController.Node.ScreenRect;
        // The drag moves up by 650, far enough to pull the list past its end and ask for the next
        // page.
        _game.Drag(list.Center - new Vector2(0, 250), list.Center + new Vector2(0, 400), seconds: 2);
        _game.Settle();
        Assert.Equal(Enumerable.Range(1, 20).Select(rank => $"{rank}"), Rows.Select(row => row.Rank.Text));
        // The player's row came with the second page, and it must be the one row with a colour of
        // its own.
        Assert.Equal("13", Assert.Single(Rows, row => row.Bg.Color != Color.White).Rank.Text);

        _game.Click("Back");
        _game.Settle();
        Assert.True(_game.Shows("Menus"));
    }

    [Fact]
    public void A_pull_asks_for_a_page_only_past_the_end_and_once_until_the_list_comes_back()
    {
        for (var i = 1; i <= 22; i++)
        {
            Enter($"u{i}", score: 1000 - i);
        }

        Open();
        (float Y, int Rows)[] pulls = [(-0.01f, 10), (-0.0101f, 20), (-0.5f, 20), (-0.01f, 20), (-0.02f, 20), (0, 20)];
        // Each pull is a scroll position and the rows expected after it. -0.01 is not yet past the
        // end, and -0.0101 is and brings the second page. The next three bring nothing, because
        // the list has not been back to 0. After the 0, a last pull brings the two rows that
        // remain.
        foreach (var (y, rows) in pulls.Append((-0.02f, 22)))
        {
            Window.OnScrolled(y);
            // The rest rules out the client's own refusal as the reason why a pull brought no
            // page.
            _game.Run(RestSeconds);
            // The position stands on both sides, so that a failure names the pull it belongs to.
            Assert.Equal((y, rows), (y, Rows.Count));
        }

        Assert.Equal(Enumerable.Range(1, 22).Select(rank => $"{rank}"), Rows.Select(row => row.Rank.Text));
    }

    [Fact]
    public void A_late_reply_of_the_board_before_is_still_shown_and_the_last_choice_wins_where_they_meet()
    {
        Enter(OwnUid, score: 90, board: "2");
        Enter("b", score: 80, board: "2", name: "Bo");
        Enter("c", score: 70, board: "3", name: "Cy");
        Open();
        Assert.True(_game.Shows("Rank_empty"));

        _game.Click("Game_mode2");
        // The second mode is chosen while the reply for the first is still on its way.
        _game.Click("Game_mode3");
        _game.Run(RestSeconds);
        // Board 2 has the player at rank 1 and Bo at rank 2, and board 3 has just Cy at rank 1. Cy
        // replaces the player, while Bo stays because board 3 has no second row.
        Assert.Equal(["Cy", "Bo"], Names);
        Assert.True(!_game.Shows("Rank_empty") && !_game.Shows("Spinner"));

        _game.Calendar.Advance(TimeSpan.FromDays(1));
        Enter("d", score: 5, board: "daily_3", name: "Di");
        _game.Click("Period");
        _game.Click("Rank_today");
        _game.Run(RestSeconds);
        Assert.Equal(["Di"], Names);

        _game.Click("Game_mode1");
        // The window closes right after a new board was asked for, and a reply that comes later
        // must not disturb the home screen.
        _game.Press(Key.Escape);
        _game.Run(1);
        Assert.True(_game.Shows("Menus"));
    }

    [Fact]
    public void The_back_key_closes_an_open_period_list_before_the_window()
    {
        Open();
        _game.Click("Period");
        _game.Press(Key.Escape);
        _game.Settle();
        Assert.Contains(WindowIds.RankWindow, _game.Windows);
        // The first Escape closes the list alone, and it takes a second one to close the window.
        Assert.False(Window.DateList.List.IsShown);

        _game.Press(Key.Escape);
        _game.Settle();
        Assert.True(_game.Shows("Menus"));
    }

    /// <summary>
    /// The cases are characters that are dropped, a name cut to twelve letters and a blank name,
    /// which leaves the old one in place.
    /// </summary>
    [Theory]
    [InlineData("a|b/c", "abc", null)]
    [InlineData("Fifteen_letters", "Fifteen_lett", "Error_InputLength")]
    [InlineData("   ", "Ann", "Error_InputEmpty")]
    public void A_new_nickname_is_tidied_and_reaches_the_board(string typed, string expected, string? toast)
    {
        LeaderBoardManager.Instance.UpdateUserName("Ann", callback: null);
        Enter(OwnUid, score: 10);
        Open();
        _game.Click("Nickname");
        // The field starts with the old name, so each letter is deleted before the new one is
        // typed.
        for (var i = 0; i < "Ann".Length; i++)
        {
            _game.Press(Key.Backspace);
        }

        _game.Type(typed);
        _game.Press(Key.Enter);
        _game.Run(1);
        Assert.True(toast is null || _game.Shows(toast));
        // The input field and the single row on the board must both carry the tidied name.
        Assert.Equal([expected, expected], [Window.InputNameField.Text, .. Names]);
        Assert.NotEqual(Color.White, Rows[0].Bg.Color);

        _game.Restart();
        Assert.Equal($"{expected}-{OwnUid}", LeaderBoardManager.GetPlayerName());
    }

    [Fact]
    public void A_rivals_gun_can_be_compared_and_then_equipped_or_fetched()
    {
        // The rows follow the scores: row 0 holds gun 1002, which the player owns, row 1 gun 1005,
        // which the player lacks, and rows 2 and 3 ids that have no weapon to show.
        _game.Save.ProductData.UnlockItem(1002, needAnimation: false);
        Enter("a", score: 30, gunId: 1002);
        Enter("b", score: 20, gunId: 1005);
        Enter("c", score: 10, gunId: 77777);
        Enter("d", score: 5, gunId: (int)ItemId.Gold);
        Open();
        _game.Click(Rows[3].GunButton);
        _game.Click(Rows[2].GunButton);
        _game.RunUntil(() => _game.Shows("Error_no_weapon_info"), within: 1);
        Assert.False(Window.GunInfoPanel.Node.IsShown);

        _game.Click(Rows[1].GunButton);
        _game.Press(Key.Escape);
        _game.Click(Rows[0].GunButton);
        // For an owned gun the button equips it and leaves the leaderboard. For 1005 below, the
        // weapon window opens with that gun as its target.
        _game.Click(Window.GunInfoPanel.Controller1.GoButton);
        _game.Settle();
        Assert.Equal(1002, _game.Save.EquipmentData.Weapon1.ItemId);
        Assert.DoesNotContain(WindowIds.RankWindow, _game.Windows);

        Open();
        _game.Click(Rows[1].GunButton);
        _game.Click("UI_GoGetWeapon");
        var context = WindowManager.Instance.GetWindowBy(WindowIds.Weapon)?.RawContext;
        Assert.Equal(new WeaponViewContext { TargetId = 1005 }, context);
        _game.Settle();
        // Of the windows that exclude one another just the weapon window may remain, so the
        // leaderboard must have made way.
        Assert.Equal([WindowIds.Weapon], _game.Windows.Intersect(WindowManager.ExclusiveWindowList));
    }

    private void Enter(string uid, int score, string board = "1", string? name = null, int gunId = 1001)
    {
        if (name is not null)
        {
            // The name goes in by a request of its own, escaped because it may hold characters
            // such as angle brackets. Without a name the service keeps what it has.
            _game.Fetch($"/lbv3/user_update.php?uid={uid}&name={Uri.EscapeDataString(name)}");
        }

        // The gun travels with the score as JSON in Base64, and this is where the rows get the gun
        // they offer for comparison.
        var extra = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"GunId":{{gunId}}}"""));
        _game.Fetch($"/lbv3/add.php?lb={board}&uid={uid}&score={score}&extra={extra}");
    }

    private void Open()
    {
        _game.AwaitHome();
        _game.Click("Ranking");
        // Two rests leave time for the first page to arrive and for the client to accept the
        // test's next request.
        _game.Run(2 * RestSeconds);
    }
}
