/*
 * Plays the timed and skeet modes and checks their clocks, limits, scores and endings. Arena
 * enters the mode, the properties below cast the running level to its own type, and event handlers
 * count endings, so that a second one would be noticed. Much of the timing is simulated by running
 * the game for a number of seconds, and the expected values come partly from GameConfig.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Levels;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.Game;

public sealed class ModeTests
{
    /// <summary>
    /// The cast fails outside timed mode, so use it only in an arena started with TimeLevel.
    /// </summary>
    private static TimeModeLevelController Clock => (TimeModeLevelController)LevelController.Instance!;

    private static SkeetLevelModel Skeet => (SkeetLevelModel)Level;

    [Fact]
    public void The_clock_stands_under_ice_and_ends_the_timed_game_once()
    {
        using var arena = new Arena(mode: PlayLevelType.TimeLevel);
        var (start, endings) = (Time.Now, 0);
        Clock.OnLevelFinishEvent += _ => endings++;
        // Five seconds of ice hold the clock, so the game should end at PlayTimeS + 5.
        Level.SetIce(true, 5);

        arena.Game.RunUntil(() => endings > 0, within: 100);
        Assert.Equal(GameConfig.Instance.TimeModeConfig!.PlayTimeS + 5, Time.Now - start, tolerance: 0.1f);
        arena.Game.Run(2);
        Assert.Equal((1, 0, true), (endings, Clock.LeftTime, GameConfig.Instance.UnlimitedAmmo));
    }

    [Fact]
    public void Only_a_furious_wave_passes_the_limit_of_eight()
    {
        using var arena = new Arena(mode: PlayLevelType.TimeLevel);
        // Hanging targets do not fall out of the scene, so they pile up against the limit.
        Hover();
        for (var second = 0; second < 20; second++)
        {
            arena.Game.Run(1);
            Assert.InRange(Spawner.ItemSet.Count, 0, TimeLevelModel.MaxItemCountInScene);
        }

        arena.SmashAll();
        arena.Throw();
        Level.SetFurious(true, 7);
        arena.Game.Run(7);
        Assert.True(Spawner.ItemSet.Count > TimeLevelModel.MaxItemCountInScene);
    }

    [Fact]
    public void A_streak_of_combos_climbs_the_ladder_swells_the_music_and_brings_no_fever()
    {
        using var arena = new Arena(mode: PlayLevelType.TimeLevel);
        var (model, music) = ((TimeLevelModel)Level, Clock.Node.Require<AudioSource>());
        Hover();
        List<int> rows = [];

        foreach (var kills in (int[])[3, 2, 3, 6, 6, 3])
        {
            arena.Combo(kills);
            rows.Add(model.GetCurrentWaveConfig().Id);
        }

        Assert.Equal([1, 1, 2, 3, 3, 4], rows);
        // The combos add up to 3 + 2 + 3 + 6 + 6 + 3 = 23 kills at 15 points, 345, and the bonuses
        // add 300, which makes 645.
        Assert.Equal(23 * (5 + 10) + 50 + 100 + 150, Player.Score);
        Assert.Equal((true, 0.6f, false), (music.IsPlaying, music.Volume, model.IsInFeverState()));
        // Six seconds without a combo break the streak: the ladder returns to its first row and
        // the music stops.
        arena.Game.Run(6);
        Assert.Equal((1, false), (model.GetCurrentWaveConfig().Id, music.IsPlaying));
    }

    [Fact]
    public void A_skeet_stage_ends_once_with_ten_clays_and_the_next_is_faster_also_after_a_revive()
    {
        using var arena = new Arena(mode: PlayLevelType.SkeetLevel);
        var (results, speed) = (0, 0f);
        Skeet.OnLevelFinishEvent += () => results++;
        Spawner.OnItemGenerated += clay => speed = clay.Body!.Velocity.Length();

        while (Skeet.HitCount < 6)
        {
            arena.SmashAll();
        }

        var config = GameConfig.Instance.SkeetModeConfig!;
        // Adds up the hit numbers at which an award falls due. If the interval were 3, hits 3 and
        // 6 would give 9 times the base score.
        var awards = Enumerable.Range(1, 6).Where(hits => hits % config.SerialAwardInterval == 0).Sum();
        Assert.Equal(6 * 10 + awards * config.SerialAwardBaseScore, Player.Score);
        arena.Game.Run(40);
        Assert.Equal((1, 6, 4, 10), (results, Skeet.HitCount, Skeet.DropCount, arena.Thrown.Count));
        Assert.Equal(5, speed, tolerance: 0.01f);

        Skeet.GoNextLevel();
        // Waits until one clay has dropped and another is in the air, so the revive has both a
        // count to clear and a throw in progress.
        arena.Game.RunUntil(() => Skeet.DropCount > 0 && Spawner.ItemSet.Count > 0);
        Send(GlobalEvent.GameRebornEvent);
        arena.Game.Run(4);
        Assert.Equal((1, 2, 0), (results, Skeet.CurrentLevel, Skeet.DropCount));
        Assert.Equal(5.5f, speed, tolerance: 0.01f);

        // Nine drops leave the stage one clay short of ten, so finishing now must not report
        // another result.
        arena.Game.RunUntil(() => Skeet.DropCount == 9, within: 60);
        Send(GlobalEvent.GameFinishEvent);
        Assert.Equal(1, results);
    }
}
