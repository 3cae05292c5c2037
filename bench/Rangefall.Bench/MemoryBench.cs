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

    public static void Run()
    {
        using var rig = new Rig();
        Warmup.Start();
        using var game = TestGame.Start(configure: rig.InWindow);
        game.Save.MyHintManager.FirstHintGuide = false;
        foreach (var id in Menus)
        {
            WindowManager.Instance.OpenWindow(id);
            rig.Step(game, frames: 60);
            WindowManager.Instance.CloseWindow(id);
            rig.Step(game, frames: 30);
        }

        foreach (var (mode, background) in _battles)
        {
            game.Save.MyRecordData.CurrentSceneMapName = background;
            game.Save.Save(force: true);
            game.Restart();
            game.StartMode(mode);
            rig.Step(game, BattleFrames, new ScriptedPlayer(seed: 1).Act);
            GameController.Instance.MyGameViewer!.GameFinishing();
            rig.Step(game, BattleFrames);
        }

        Report.Figure("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }
}
