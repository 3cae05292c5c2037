/*
 * Checks when waves come, what clearing them pays and how a long run of levels is filled. Most
 * tests hand the Arena rows of wave text, one wave to a row, starting with level and wave number,
 * and let time run while they shoot or smash what was thrown. Level then tells which wave is on,
 * as in "2-1", and the arena's lists of throws and events tell what happened on the way. The last
 * tests look at the draw that picks the targets.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Game.Targets;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.Game;

public sealed class WaveTests
{
    /// <summary>
    /// One wave in the first level and two in the second, so a wave skipped at the change of level
    /// would show in the label as 2-2.
    /// </summary>
    private const string TwoLevels = """
        1,1,KillFinish,0,3,1,0,500,1,1
        2,1,KillFinish,0,3,2,0,500,1,1
        2,2,KillFinish,0,3,2,0,500,1,1
        """;

    [Fact]
    public void Waves_come_in_bursts_and_wait_for_the_last_to_be_thrown_or_cleared_or_to_stall()
    {
        using var arena = new Arena("""
            1,1,KillFinish,9000,3,5,0,1000,2,2
            1,2,GenerateFinish,500,3,1,0,100,1,1
            1,3,KillFinish,1000,3,1,0,500,1,1
            2,1,KillFinish,0,3,1,0,500,1,1
            """);
        Hover();
        var start = Time.RealNow;
        List<float> times = [];
        // Rounding to half seconds keeps the frame in which a throw falls out of the comparison:
        // 3.96 doubles to 7.92, rounds to 8 and gives 4.
        Spawner.OnItemGenerated += _ => times.Add(MathF.Round((Time.RealNow - start) * 2) / 2);

        arena.Game.Run(8);
        arena.SmashAll();
        arena.Game.RunUntil(() => times.Count == 8);

        // Five targets come in twos, a second apart. Wave 1-2 waits for the throws alone: one more
        // second and its 500 ms after 4 make 5.5. Wave 1-3 waits for a clear field, which SmashAll
        // gives at 8, plus 1000 ms. Nobody clears the field for 2-1, so it comes after a stall of
        // 12 seconds, at 21.
        Assert.Equal([2, 2, 3, 3, 4, 5.5f, 9, 21], times);
        Assert.Equal("2-1", Level.Label);
    }

    [Fact]
    public void A_pause_holds_the_waves_and_slow_motion_does_not()
    {
        using var arena = new Arena("1,1,KillFinish,0,3,9,0,1000,1,1");
        Hover();
        Controller.ChangeTimeScale(0.1f, duration: 30, TimeScaleType.All);
        // Throws at 2 and 3 seconds make two. At a tenth of the speed, 3.5 seconds would count as
        // 0.35 and bring none.
        arena.Game.Run(3.5f);
        Assert.Equal(2, arena.Thrown.Count);

        Send(GlobalEvent.GamePauseEvent);
        // Fifteen seconds are longer than the 12 after which a stalled wave gives way, so the
        // pause must hold that clock as well.
        arena.Game.Run(15);
        Assert.Equal((2, "1-1"), (arena.Thrown.Count, Level.Label));
    }

    [Fact]
    public void A_bomb_after_a_levels_last_throw_delays_the_next_levels_first_wave_and_skips_nothing()
    {
        using var arena = new Arena(TwoLevels);
        Hover();
        arena.Game.Run(3);
        // The bomb hangs four units aside, away from the shot at the first target. It goes off
        // after that target is gone and costs one hit point.
        var bomb = arena.Throw(Bomb, bomb => bomb.Node.Position += Vector3.Right * 4);
        arena.Game.Shoot(arena.Thrown[0].Node);
        arena.Game.Run(3);

        Smash(bomb);
        Assert.Equal(("2-1", 5, 2), (Level.Label, Level.TimeToGenerateNextWave, Player.CurrentHp));
        Assert.Single(arena.Sent(GlobalEvent.DailyClassicNoMissEvent));
        arena.Game.RunUntil(() => arena.Thrown.Count == 2);
        Assert.Equal("2-1", Level.Label);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_wave_shot_down_without_a_miss_pays_a_bonus(bool misses, int bonuses)
    {
        using var arena = new Arena(TwoLevels);
        Hover();
        arena.Game.Run(3);
        // This second target keeps the wave open until the shot at the first has landed; smashing
        // it then clears the field and settles the bonus.
        var last = arena.Throw(prepare: target => target.Node.Position -= Vector3.Right * 4);
        if (misses)
        {
            arena.Game.Tap(new Vector2(600, 300));
            arena.Game.Run(1);
        }

        arena.Game.Shoot(arena.Thrown[0].Node);
        arena.Game.Run(3);
        Assert.True(arena.Thrown[0].IsDestroy);
        Smash(last);

        Assert.Equal(bonuses, arena.Sent(GlobalEvent.DailyClassicNoMissEvent).Count);
        // Two melons at 5 points make 10, and a clean wave adds 50.
        Assert.Equal(10 + 50 * bonuses, Player.Score);
    }

    [Fact]
    public void A_combo_pays_score_fever_and_gold_until_the_budget_is_overdrawn()
    {
        using var arena = new Arena();
        // A melon that never drops anything leaves the combo as the source of the gold counted
        // below.
        TemplateDataManager.HitItemTemplateDataManager.Add(
            TemplateDataManager.HitItemTemplateDataManager.Get(Melon)! with { DropProbPercent = 0 });
        Level.CurrentLeftCoinToGen = 1;

        arena.Combo(1);
        Assert.Equal((5, 0), (Player.Score, Player.EarnedCoin));
        arena.Combo(5);
        // Five melons give 25 and the combo 50. The 4 gold are paid in full although 1 was left,
        // which takes the budget to -3; from then on a combo pays no gold.
        Assert.Equal((5 + 25 + 50, 4, -3), (Player.Score, Player.EarnedCoin, Level.CurrentLeftCoinToGen));
        arena.Combo(2);
        Assert.Equal((4, FeverModel.FeverState.Fever), (Player.EarnedCoin, Level.FeverModel.State));
        Assert.Equal(1, Player.TotalAttribute[PlayerAttribute.Penetration]);

        Smash(arena.Throw(Bomb));
        Assert.False(Level.IsInFeverState());
        Assert.Equal(0, Player.TotalAttribute[PlayerAttribute.Penetration]);
    }

    [Fact]
    public void Thirty_five_levels_keep_their_quotas_and_toughen_their_targets()
    {
        using var arena = new Arena(waves: null);
        var known = arena.Game.Save.ItemCollectionData.CollectionDatas.Count;
        // A revive after every destroyed target keeps bombs from ending the run before level 35.
        Spawner.OnItemGenerated += target => target.DestroyItemEvent += _ => Player.Reborn();

        while (Level.CurrentLevel < 35)
        {
            arena.Game.Run(0.5f);
            arena.SmashAll();
        }

        Assert.Equal(2, arena.Thrown.OfType<GunPackController>().Count());
        Assert.InRange(arena.Thrown.OfType<MagicLampController>().Count(), 1, TargetDraw.MaxMagicLampForEveryGame);
        // The collection isn't empty at the start, so new kinds are counted as the difference.
        Assert.InRange(arena.Game.Save.ItemCollectionData.CollectionDatas.Count - known, 2, 3);
        Assert.NotEmpty(arena.Thrown.OfType<BombItemController>());
        Assert.Equal((0, true), (arena.Thrown[0].ExtraHp, arena.Thrown[^1].ExtraHp > 0));
    }

    [Fact]
    public void A_draw_from_a_box_without_a_known_kind_is_logged_and_draws_nothing()
    {
        using var arena = new Arena();
        arena.Game.Log.ExpectError("no target to draw");

        // Mix is asked to fill one bomb up to three targets, finds nothing to add and returns the
        // bomb alone.
        Assert.Equal([Bomb], new TargetDraw().Mix([Bomb], total: 3));
    }
}
