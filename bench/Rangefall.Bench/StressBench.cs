using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Measures the engine and the renderer alone, on a scene busier than any battle.</summary>
internal static class StressBench
{
    // Long enough for the particles to reach their number, and for the runtime to optimise the code.
    private const int WarmUpFrames = 240;
    private const int TimedFrames = 400;
    private const int IdleFrames = 120;

    public static void Run()
    {
        using var rig = new Rig();
        using var engine = new TestRuntime(configure: rig.InWindow);
        engine.Add(StressScene.Build());
        rig.Step(engine, WarmUpFrames);

        var high = rig.Time(engine, TimedFrames);
        Report.Figure("blank_frame_ms", high.BlankMedian);
        Report.Figure("stress_frame_ratio", high.Ratio);
        Report.Figure("stress_hitch_ratio", high.HitchRatio);
        var idleBytes = rig.BytesPerFrame(engine, IdleFrames);

        Screen.Quality = Quality.Low;
        Report.Figure("stress_low_quality_frame_ratio", rig.Time(engine, TimedFrames).Ratio);
        Report.Figure("stress_idle_bytes_per_frame", idleBytes);
    }
}
