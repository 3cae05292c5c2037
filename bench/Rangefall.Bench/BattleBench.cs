using Rangefall.Art;
using Rangefall.Game.Levels;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Measures the real game's heaviest battle in the real window, from its first frame of play.</summary>
internal static class BattleBench
{
    private const int TimedFrames = 2400;
    private const int CountedFrames = 900;
    private const int FramesToComeToRest = 480;
    private const int IdleFrames = 120;

    public static void Run()
    {
        using var rig = new Rig();
        var warmup = Warmup.Start();
        using var game = TestGame.Start(configure: rig.InWindow);
        warmup.Wait();
        var battle = new HeaviestBattle(game);

        var high = rig.Time(game, TimedFrames, battle.Act);
        Report.Figure("battle_frame_ratio", high.Ratio);
        Report.Figure("hitch_ratio", high.HitchRatio);
        Report.Figure("battle_bytes_per_frame", rig.BytesPerFrame(game, CountedFrames, battle.Act));

        Screen.Quality = Quality.Low;
        Report.Figure("low_quality_frame_ratio", rig.Time(game, TimedFrames / 2, battle.Act).Ratio);

        LevelController.Instance!.IsEnabled = false;
        ItemGenerator.Instance.ClearUp();
        game.ReleasePointer();
        rig.Step(game, FramesToComeToRest);
        Report.Figure("idle_bytes_per_frame", rig.BytesPerFrame(game, IdleFrames));
    }
}
