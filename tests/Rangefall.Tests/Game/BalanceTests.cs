/*
 * Plays whole battles with a scripted player and checks that length, progress and variety stay
 * within bounds. Play starts a fresh game for each record, while Career carries one save through
 * several runs. Results depend on the seed, which goes to both the game and the player, so a
 * change to the tables or to the use of random numbers can move them.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.Game;

/// <summary>What the tables make of the game for the scripted player. The benchmark measures it at length.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void A_new_save_lasts_two_to_five_minutes_meets_everything_and_plays_the_same_again()
    {
        // The array plays each battle once; a lazy sequence would play them again for every
        // assertion below.
        BattleRecord[] runs = [.. Enumerable.Range(1, 3).Select(seed => Play(PlayLevelType.NormalLevel, seed))];

        Assert.InRange(runs.Average(run => run.Seconds), 2 * 60, 5 * 60);
        Assert.All(runs, run =>
            Assert.True(run is { Combos: > 0, Fevers: > 0, BombsThrown: > 0, PacksOpened: > 0 }, $"{run}"));
        Assert.Equal(runs[0], Play(PlayLevelType.NormalLevel, seed: 1));
    }

    [Fact]
    public void The_starting_gun_passes_the_first_skeet_stages_and_fails_before_the_fifteenth() =>
        Assert.InRange(Play(PlayLevelType.SkeetLevel, seed: 1).Level, 4, 14);

    [Fact]
    public void The_first_new_gun_and_both_later_modes_come_within_a_few_runs()
    {
        using var career = new Career(seed: 1);

        PlayUntil(() => career.HasNewGun, mostRuns: 3);
        PlayUntil(() => career.HasTimedMode, mostRuns: 4);
        PlayUntil(() => career.HasSkeetMode, mostRuns: 8);

        // The count runs over the whole career, so the limits 3, 4 and 8 are totals and not
        // allowances for each goal. With a limit of 3, the third run may still reach the goal, but
        // a fourth is not begun.
        void PlayUntil(Func<bool> isReached, int mostRuns)
        {
            while (!isReached())
            {
                Assert.True(career.Runs < mostRuns, $"Not reached within {mostRuns} runs.");
                career.PlayRun();
            }
        }
    }

    [Fact]
    public void A_drawn_bow_is_loosed_at_targets_and_not_at_an_empty_sky()
    {
        const int Willow = 1008;
        using var game = TestGame.Start(seed: 1);
        game.Equip(Willow);
        game.StartMode();
        var arrows = 0;
        GlobalNofitier.Instance.OnEvent += (e, _) => arrows += e == GlobalEvent.BulletUseCountEvent ? 1 : 0;

        // Declining offered guns keeps the bow in hand, so the count of shots is a count of
        // arrows.
        var run = BattleRecord.Play(game, new ScriptedPlayer(seed: 1) { TakesOfferedGuns = false });

        // Every arrow that flies off without a target costs the wave its bonus for missing nothing.
        Assert.True(run.Kills >= 0.8 * arrows, $"{run.Kills} targets burst with {arrows} arrows");
    }

    [Fact]
    public void The_scripted_player_allocates_nothing_that_a_benchmark_would_blame_on_the_game()
    {
        using var game = TestGame.Start();
        var (player, bytes) = (new ScriptedPlayer(seed: 1), 0L);
        game.StartMode();
        // Play up to ten hits first, so that one-time allocations, such as lists growing to their
        // working size, are over before measuring.
        game.PlayUntil(player, () => GameController.Instance.PlayerModel.HitCount >= 10);

        for (var frame = 0; frame < 600; frame++, game.Step())
        {
            // Subtracting the counter before Act and adding it after leaves just what Act
            // allocated. The game's own Step runs in the loop header, outside the measured span.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            player.Act();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        Assert.Equal(0, bytes);
    }

    private static BattleRecord Play(PlayLevelType mode, int seed)
    {
        using var game = TestGame.Start(seed);
        game.StartMode(mode);
        return BattleRecord.Play(game, new ScriptedPlayer(seed));
    }
}
