/*
 * Takes one game through a list of windows and then three battles in a real window, and checks the
 * process's peak working set against 400 MB. The main thread names its current stage in _stage; a
 * background thread polls that field and logs to the error stream what was held as each stage
 * began and where its highest sample fell. The limit rests on the system's own peak, not on those
 * samples.
 */
using System.Diagnostics;
using Rangefall.Art;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Testing;
using static Rangefall.Foundation.Windows.WindowIds;

namespace Rangefall.Bench;

/// <summary>Visits every window and plays every mode in the real window, and reports the most memory held.</summary>
internal static class MemoryBench
{
    private const int BattleFrames = 600;

    /// <summary>
    /// MenuIdleBench walks this list too, leaving out GunCollections, so a window added here is
    /// also held to its limit of zero bytes a frame.
    /// </summary>
    public static readonly string[] Menus =
    [
        Weapon, WeaponShare, Shop, Property, SceneMap, Collection, GunCollections, SkillCollection, DailyTask,
        Achievement, SevenDaysReward, RankWindow, Setting, TransferWindow, AgeNotice,
    ];

    private static readonly (PlayLevelType Mode, string Background)[] _battles =
    [
        (PlayLevelType.NormalLevel, "Background1"),
        (PlayLevelType.TimeLevel, "Background2"),
        (PlayLevelType.SkeetLevel, "Background4"),
    ];

    // Where in the run the most memory was held, and how much was held as each stage began.
    private static volatile string _stage = "warmup";

    public static void Run()
    {
        using var rig = new Rig();
        // Started before the warm-up so that this stage is sampled too. As a background thread it
        // cannot keep the process alive if a stage throws.
        new Thread(WatchStages) { IsBackground = true }.Start();
        Warmup.Start();
        using var game = TestGame.Start(configure: rig.InWindow);
        game.Save.MyHintManager.FirstHintGuide = false;
        foreach (var id in Menus)
        {
            _stage = id;
            WindowManager.Instance.OpenWindow(id);
            rig.Step(game, frames: 60);
            WindowManager.Instance.CloseWindow(id);
            rig.Step(game, frames: 30);
        }

        foreach (var (mode, background) in _battles)
        {
            _stage = mode.ToString();
            game.Save.MyRecordData.CurrentSceneMapName = background;
            game.Save.Save(force: true);
            game.Restart();
            game.StartMode(mode);
            rig.Step(game, BattleFrames, new ScriptedPlayer(seed: 1).Act);
            // After 600 played frames the battle is ended and 600 more are stepped without the
            // player, so what follows a battle counts as well.
            GameController.Instance.MyGameViewer!.GameFinishing();
            rig.Step(game, BattleFrames);
        }

        _stage = "";
        Report.AtMost("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 400);
    }

    private static void WatchStages()
    {
        var (stage, peak, peakStage) = ("", 0.0, "");
        while (_stage is not "")
        {
            // The peak is updated before the stage is compared, so the line for a new stage
            // already includes its first sample. A tie keeps the earlier stage.
            var held = Process.GetCurrentProcess().WorkingSet64 / 1e6;
            (peak, peakStage) = held > peak ? (held, _stage) : (peak, peakStage);
            if (_stage != stage)
            {
                stage = _stage;
                var heap = GC.GetGCMemoryInfo();
                Console.Error.WriteLine($"{stage}: {held:F0} MB held, {peak:F0} MB at most so far, of which the "
                    + $"collector's heap {heap.TotalCommittedBytes / 1e6:F0} MB ({heap.HeapSizeBytes / 1e6:F0} MB "
                    + "after its last collection)");
            }

            Thread.Sleep(20);
        }

        Console.Error.WriteLine($"The most was held in {peakStage}.");
    }
}
