/*
 * Checks the offer to revive after a death: paying with gold, a free revive or a video, and the
 * ways in which the offer is lost. Each test starts a battle, dies and then answers the offer or
 * lets it run out. The results are read from the gold, the day's counts and the record in the
 * save.
 */
using Rangefall.Game.Flow;

namespace Rangefall.Tests.BattleView.Pages;

public sealed class ReviveTests : PageTest
{
    /// <summary>
    /// Gold takes 100 of the 250 and one of the two paid revives. The other two ways leave the gold
    /// alone and take one of the two free ones.
    /// </summary>
    [Theory]
    [InlineData("BU_revivegold", 150, 1, 2)]
    [InlineData("GameFreeReborn", 250, 2, 1)]
    [InlineData("BU_revivevideo", 250, 2, 2)]
    public void A_revive_keeps_the_score_and_is_offered_once(string button, int gold, int paidLeft, int freeLeft)
    {
        var isVideo = button == "BU_revivevideo";
        Game.Save.MyStoreData.NoAds = button == "GameFreeReborn";
        Game.Save.MyRecordData.HighestScore = 10;
        StartBattle(gold: 250);
        var today = Game.Save.MyRefreshDateData;
        today.CoinRebornLeftCount = today.FreeRebornLeftCount = 2;
        Die();
        // Exactly one of the two free ways may show: the video, or the plain button for a player
        // without ads.
        Assert.NotEqual(Game.Shows("GameFreeReborn"), Game.Shows("BU_revivevideo"));

        Game.Click(button);
        if (isVideo)
        {
            Game.WatchVideo();
        }

        AssertCountsDownToPlay(secondsGone: isVideo ? 0.6f : 0);
        Assert.Equal((gold, paidLeft, freeLeft), (Game.Gold, today.CoinRebornLeftCount, today.FreeRebornLeftCount));
        Assert.Equal((Score, Player.MaxHp), (Player.Score, Player.CurrentHp));

        // The first death already wrote the record, which the battle still holds at its end.
        Die(points: 0);
        Assert.False(Game.Shows("BU_revive"));
        AwaitCard();
        Assert.True(Game.Shows("BU_scoretitle"));
        Assert.Equal(Score, Game.Save.MyRecordData.HighestScore);
    }

    [Fact]
    public void Too_little_gold_buys_nothing_and_the_offer_runs_out()
    {
        // One coin short of the price of 100.
        StartBattle(gold: 99);
        Die();
        Game.Click("BU_revivegold");
        // After five seconds the offer still stands with 1 on its counter, which also shows that
        // the refused click did not close it; one more second ends it.
        Game.Run(5);
        Assert.True(Game.Shows("BU_revive") && Game.Shows("1"));

        Game.Run(1);
        AwaitCard();
        Assert.Equal((99, GameState.Finishing), (Game.Gold, State));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Giving_up_leads_to_the_record(bool byKey)
    {
        StartBattle();
        Die();
        if (byKey)
        {
            Game.Press(Key.Escape);
        }
        else
        {
            Game.Click("BU_giveup");
        }

        Game.Settle();
        Assert.True(Game.Shows("Gameover_mode1"));
        Game.Run(7);
        Assert.True(Game.Shows("BU_scoretitle"));
        Assert.Equal(Score, Game.Save.MyRecordData.ClassicAccumulateScore);
    }

    [Fact]
    public void A_skipped_video_ends_the_game_once_whatever_the_ads_report_later()
    {
        StartBattle();
        Die();
        // With the ads down, a failure is reported long after the skip. The test waits for that
        // report and then checks that the finished game was not ended again.
        Ads.IsDown = true;
        Game.Log.AllowError("OnFullScreenError");
        Game.Click("BU_revivevideo");
        Game.SkipVideo();
        AwaitCard();

        Game.RunUntil(() => Ads.Failures > 0, within: 40);
        Game.Run(2);
        Assert.Equal(GameState.Finishing, State);
        // The sum equals a single score, so the run was added once.
        Assert.Equal(Score, Game.Save.MyRecordData.ClassicAccumulateScore);
    }
}
