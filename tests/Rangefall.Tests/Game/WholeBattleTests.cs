/*
 * Plays whole battles: one through the real menus with a scripted player, a revive and a restart,
 * and one in an Arena to measure memory. The fixed seeds are there to make the first run
 * repeatable.
 */
using Rangefall.Game.Flow;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.Game;

public sealed class WholeBattleTests
{
    [Fact]
    public void From_the_splash_through_a_revive_and_home_the_gold_and_the_best_score_are_kept()
    {
        using var game = TestGame.Start(seed: 7);
        game.StartMode();
        game.PlayUntil(new ScriptedPlayer(seed: 7), () => Player.Score >= 100);
        game.RunUntil(() => Controller.State == GameState.Finishing);
        game.Run(2);
        game.Click("BU_revivevideo");
        game.WatchVideo();
        game.RunUntil(() => Controller.State == GameState.Running);
        Assert.Equal(3, Player.CurrentHp);

        game.RunUntil(() => Controller.State == GameState.Finishing);
        game.Run(3);
        // Both numbers belong to the finished battle, so they are read before going home.
        var (score, earned) = (Player.Score, Player.EarnedCoin);
        game.Click("BU_home");
        game.AwaitHome();
        // After the restart the checks see what was saved, not what was still in memory.
        game.Restart();

        Assert.Equal(score, game.Save.MyRecordData.HighestScore);
        // At least 1 is demanded, so a run without any gold can't pass.
        Assert.InRange(game.Gold, Math.Max(earned, 1), int.MaxValue);
        Assert.False(game.Save.MyHintManager.FirstHintGuide);
    }

    [Fact]
    public void Targets_and_a_pack_in_flight_allocate_nothing()
    {
        using var arena = new Arena();
        arena.Game.Run(6);
        foreach (var id in (int[])[Melon, Bomb, 201])
        {
            arena.Throw(id, target => target.IsNew = true);
        }

        // The throws themselves may allocate; measuring starts once the three are under way.
        arena.Game.Run(0.8f);
        Assert.Equal(0, arena.Game.MeasureAllocation(frames: 30));
    }
}
