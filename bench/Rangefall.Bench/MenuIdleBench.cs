using Rangefall.Foundation.Windows;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Measures what the home screen and each window allocate while the player only looks at them.</summary>
internal static class MenuIdleBench
{
    // Long enough for every timer of a screen to fire, which is where a stray allocation hides.
    private const int FramesToSettle = 120;
    private const int IdleFrames = 600;

    // Some seconds after it starts, the game logs in to its services and asks for its first ads: start-up work, once.
    private const float StartUpServicesSeconds = 6;

    public static void Run()
    {
        using var rig = new Rig();
        using var game = rig.StartAtHome();
        rig.Step(game, (int)(StartUpServicesSeconds / TestRuntime.FrameTime));
        var most = Idle(rig, game);
        // The gallery brings on another gun every few seconds, so it never stands idle.
        foreach (var id in MemoryBench.Menus.Where(id => id != WindowIds.GunCollections))
        {
            WindowManager.Instance.OpenWindow(id);
            most = Math.Max(most, Idle(rig, game));
            WindowManager.Instance.CloseWindow(id);
        }

        Report.AtMost("menu_idle_bytes_per_frame", most, 0);
    }

    // A save that a window made due is written first: writing is work, not idling.
    private static double Idle(Rig rig, TestGame game)
    {
        rig.Step(game, FramesToSettle);
        game.Save.Save();
        return rig.BytesPerFrame(game, IdleFrames);
    }
}
