/*
 * Checks how a battle goes on from the pause page: by resuming, by restarting, or by being left.
 * xUnit builds a new instance for each test, so the constructor brings up a battle with a score
 * and the settled pause page each time, and a test only acts from there.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.BattleView.Pages;

public sealed class PauseTests : PageTest
{
    public PauseTests()
    {
        StartBattle();
        Player.AddScore(Score);
        Game.Click("Pause");
        Game.Settle();
    }

    [Fact]
    public void Resuming_counts_down()
    {
        Game.Click("BU_resume");
        AssertCountsDownToPlay();
        Assert.Equal(Score, Player.Score);
    }

    [Fact]
    public void A_double_click_on_restart_starts_one_new_run()
    {
        Game.Click("BU_restart");
        Game.Tap(Input.Pointer);
        Game.RunUntil(() => State == GameState.Running && !IsOpen, within: 2);
        // Two plays are the constructor's battle and one restart; a second restart from the extra
        // tap would count three.
        Assert.Equal((0, 2), (Player.Score, Game.Save.MyRecordData.GamePlayCount));
    }

    [Fact]
    public void Leaving_during_the_countdown_leaves_nothing_behind()
    {
        Game.Click("BU_resume");
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Game.Settle();
        Assert.Equal(GameState.Finish, State);
        Assert.Single(Game.Windows, WindowIds.Start);
        Assert.False(IsOpen || Game.Shows("BU_getready"));
    }
}
