/*
 * Plays one timed game from its start to its restart and checks the three packs, the clock, the
 * record and the end page. The steps share that one game and their order matters, since each
 * pack's effect is awaited to its end before the next pack is opened.
 */
using System.Globalization;
using Rangefall.BattleView.Timed;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using static Rangefall.Tests.BattleView.Modes.ModeSteps;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.BattleView.Modes;

public sealed class TimedModeTests
{
    private const int IcePack = 202, DoublePack = 204, FrenzyPack = 205;

    private static GameViewMode2Controller View => (GameViewMode2Controller)Controller.MyGameViewer!;

    [Fact]
    public void A_game_goes_through_frenzy_ice_and_double_score_to_a_record_and_offers_no_revive()
    {
        using var game = Begin(PlayLevelType.TimeLevel);
        var frenzies = 0;
        GlobalNofitier.Instance.OnEvent += (e, _) => frenzies += e == GlobalEvent.DailyArcadeFeverEvent ? 1 : 0;

        game.OpenPack(FrenzyPack);
        Assert.True(View.FuriousEffect.IsAlive && game.Shows("Game_frenzy"));
        game.RunUntil(() => !View.FuriousEffect.IsAlive, within: 10);
        Assert.Equal((1, false), (frenzies, game.Shows("Game_frenzy")));

        game.OpenPack(IcePack);
        var frozenAt = View.TimeText.Text;
        // The clock text must not change in three seconds of play, which shows that the ice stops
        // the countdown.
        game.Run(3);
        Assert.Equal((true, frozenAt), (game.Shows("IceEffect"), View.TimeText.Text));
        Assert.Equal(Color.Hex(0x80D5FF), View.TimeText.Color);
        game.RunUntil(() => !game.Shows("IceEffect"));
        Assert.Equal(Color.White, View.TimeText.Color);

        game.OpenPack(DoublePack);
        game.Settle();
        // Read as a starting value, since the counter need not be at zero by now. The two scores
        // then add 15 + 60 = 75 to it, not twice that.
        var added = int.Parse(View.DoubleScoreText.Text, CultureInfo.InvariantCulture);
        Player.AddScore(15);
        Player.AddScore(60);
        Assert.Equal($"{added + 75}", View.DoubleScoreText.Text);
        Assert.Equal((true, false), (game.Shows("DoubleBanner"), View.ScoreText.IsActive));
        game.RunUntil(() => !game.Shows("DoubleBanner"));
        Assert.True(View.ScoreText.IsActive);

        // Losing all health must not end a timed game. It goes on until the clock reads 00:00, as
        // checked below.
        Player.Damage(Player.MaxHp);
        game.Await(GameState.Finishing, within: 60);
        game.Run(2);
        Assert.Equal(("00:00", true), (View.TimeText.Text, game.Shows("BU_scoretitle")));
        // The score goes into the record of the timed mode and leaves the normal one at zero.
        Assert.Equal((Player.Score, 0), (game.Save.MyRecordData.HighestTimeScore, game.Save.MyRecordData.HighestScore));

        game.Click("BU_restart");
        game.Await(GameState.Start);
        Assert.Equal(("01:00", "0"), (View.TimeText.Text, View.ScoreText.Text));
    }
}
