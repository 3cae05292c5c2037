/*
 * Plays the skeet mode through its stages and checks the marks, awards, revive and record, as well
 * as the traps and the guns that could hold a stage up. Begin starts a game, and the tests shoot
 * through the ModeSteps helpers or with the pointer itself. A stage is over once its clays have
 * been hit or dropped, and its result is shown before the next stage or the end of the game. Marks
 * turns the row of sprites into text, so that a whole stage can be compared at once.
 */
using Rangefall.BattleView.Hints;
using Rangefall.BattleView.Skeet;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using static Rangefall.Tests.BattleView.Modes.ModeSteps;
using static Rangefall.Tests.Game.Arena;
using static Rangefall.Tests.Weapons.ShootingRange;

namespace Rangefall.Tests.BattleView.Modes;

public sealed class SkeetModeTests
{
    private static GameViewMode3Controller View => (GameViewMode3Controller)Controller.MyGameViewer!;

    /// <summary>The row of marks: "+" for a hit, "-" for a miss and "." for a clay to come.</summary>
    private static string Marks => string.Concat(View.ComboController.Parent.Children
        .Select(mark => mark.Require<Image>().Sprite)
        .Select(sprite => sprite == View.ComboController.SkeetSuccSprite ? '+'
            : sprite == View.ComboController.SkeetFailSprite ? '-' : '.'));

    [Theory]
    [InlineData(Ranger, false)]
    [InlineData(Kingfisher, true)]
    public void A_game_goes_through_a_pass_a_skill_pick_a_failure_and_a_revive_to_its_record(int gunId, bool hasScope)
    {
        using var game = Begin(PlayLevelType.SkeetLevel, gunId);
        game.PressPointer(Screen.Center);
        Assert.Equal((hasScope, !hasScope), (game.Shows("Scope"), Input.ShowsCursor));
        // Looking through a scope hides the hint hand until the pointer is released. A gun without
        // one leaves the hand visible.
        Assert.Equal(hasScope ? 0 : 1, HintController.Instance.HintHand.Opacity);
        game.ReleasePointer();
        Assert.Equal((true, 1), (Input.ShowsCursor, HintController.Instance.HintHand.Opacity));

        // Eight of the ten clays are hit and the rest fall unshot, which gives the marks
        // "++++++++--".
        game.HitClays(8);
        game.AwaitStageResult();
        // Read while the result is on show and before its awards are paid, so the later check sees
        // just the 48 points and 8 gold of this stage.
        var (score, gold) = (Player.Score, Player.EarnedCoin);
        Assert.Equal(("++++++++--", true), (Marks, game.Shows("FinishTitle_StageSucceed")));
        // Enough experience for a level, which makes the skill choice pause the game after the
        // result.
        Player.AddExp(Player.CurrentLevelData!.Exp);
        game.Await(GameState.Pause);
        Assert.Equal((score + 48, gold + 8, ".........."), (Player.Score, Player.EarnedCoin, Marks));

        game.Settle();
        game.Click("1");
        game.Click("SkillSelect_ok");
        game.Await(GameState.Running);
        // Nothing is shot in this stage, so its clays all drop and it fails.
        game.AwaitStageResult();
        Assert.Equal((true, false), (game.Shows("FinishTitle_StageFailed"), game.Shows("Prizes")));
        game.Await(GameState.Finishing);
        game.Run(2);
        game.Click("BU_revivevideo");
        game.WatchVideo();
        game.Await(GameState.Running);
        // The revive repeats the failed stage with a clean row of marks, not the first stage and
        // not the one after.
        Assert.Equal((2, "..........", false), (Stage.CurrentLevel, Marks, game.Shows("BU_getready")));

        // The stage is lost again without a shot, and this time the end page with its restart
        // button comes up.
        game.Await(GameState.Finishing, within: 90);
        game.Run(2);
        Assert.True(game.Shows("BU_restart"));
        Assert.Equal(Player.Score, game.Save.MyRecordData.HighestSkeetScore);
    }

    /// <summary>
    /// A perfect stage pays the first award list in full. A pass pays the second list by the share
    /// hit: 9 of 10 gives 100 * 0.9 = 90 and 15 * 0.9 = 13.5, rounded to 14. Too few hits pay
    /// nothing, as with 8 when 9 are needed.
    /// </summary>
    [Theory]
    [InlineData(10, 8, "FinishTitle_Perfect", "500 30")]
    [InlineData(9, 8, "FinishTitle_StageSucceed", "90 14")]
    [InlineData(6, 6, "FinishTitle_StageSucceed", "60 9")]
    [InlineData(8, 9, "FinishTitle_StageFailed", "")]
    public void A_stage_pays_by_its_share_of_hits(int hits, int needed, string title, string awards)
    {
        var stage = new SkeetWaveConfig(
            1, 0, 0, ItemCount: 10, 1, 1, 0, 1, "1", [new(5, 500), new(1, 30)], [new(5, 100), new(1, 15)], needed);

        var result = StageResult.Of(stage, hits, drops: 10 - hits);

        Assert.Equal((title, awards), (result.TitleKey, string.Join(' ', result.Awards.Select(award => award.Num))));
    }

    [Theory]
    [InlineData("BU_resume", 2)]
    [InlineData("BU_restart", 1)]
    public void A_paused_result_goes_on_with_its_own_game_and_never_reaches_a_new_one(string button, int nextStage)
    {
        using var game = Begin(PlayLevelType.SkeetLevel);
        game.HitClays(10);
        game.AwaitStageResult();

        game.Leave(button);
        game.Await(GameState.Running);
        // Long enough for a result left over from the old game to act on the new one, which would
        // move it past stage 1 or show the result again.
        game.Run(3);

        Assert.Equal((nextStage, false), (Stage.CurrentLevel, game.Shows("StageResult")));
    }

    [Fact]
    public void Every_trap_throws_in_sight_and_clear_of_the_hud_at_its_slowest_and_its_fastest()
    {
        using var game = Begin(PlayLevelType.SkeetLevel);
        var traps = WindowManager.Instance.GetWindowBy(WindowIds.BattleMode3)!.Roots
            .SelectMany(root => root.Components).OfType<ItemGenerateInfo>().ToList();
        var sky = new Rect(new Vector2(40, 450), new Vector2(560, 490));
        Assert.Equal(5, traps.Count);
        // Each trap is tried at factors 1 and 9, which makes ten launches for the five traps.
        foreach (var (trap, factor) in traps.SelectMany(trap => new[] { (trap, 1f), (trap, 9f) }))
        {
            var clay = Spawner.GenerateOneItemById(123, "1")!;
            trap.Launch(clay.Body!, factor);
            // The clay is at the top of its flight when its upward speed has run out.
            game.RunUntil(() => clay.Body!.Velocity.Y <= 0);
            var top = Camera.Main.WorldToScreen(clay.Node.Position).XY;
            Assert.True(sky.Contains(top), $"Trap {trap.Node.Name} at {factor} turns over at {top}");
            // Restarts the game, so that the next launch does not share the field with this clay.
            Send(GlobalEvent.GameStartEvent);
            game.Await(GameState.Running);
        }
    }

    [Theory]
    [InlineData(Magpie)]
    [InlineData(MagpieGold)]
    [InlineData(Moonbeam)]
    [InlineData(Jitterbug)]
    [InlineData(BigPepper)]
    public void No_gun_that_holds_or_pushes_a_clay_stalls_a_stage(int gunId)
    {
        using var game = Begin(PlayLevelType.SkeetLevel, gunId);
        // The limit of 150 turns at 0.6 seconds each is 90 seconds, so a stalled stage fails the
        // check below instead of looping forever.
        for (var turn = 0; turn < 150 && !game.Shows("StageResult"); turn++)
        {
            // With no clay in the air the aim is (0, 0), which the clamp below moves to (20, 400).
            var aim = Spawner.ItemSet is [var clay, ..] ? Camera.Main.WorldToScreen(clay.Node.Position).XY : default;
            game.PressPointer(Vector2.Clamp(aim, new Vector2(20, 400), new Vector2(620, 900)));
            game.Run(0.4f);
            game.ReleasePointer();
            game.Run(0.2f);
        }

        // No dot may remain: a clay that a gun held or pushed away must still be counted as a hit
        // or a miss.
        Assert.Equal((true, false), (game.Shows("StageResult"), Marks.Contains('.')));
    }
}
