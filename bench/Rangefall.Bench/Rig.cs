using System.Diagnostics;
using Rangefall.Desktop;
using Rangefall.Desktop.Windowing;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>The real window without its frame cap, and the ways of measuring what runs in it.</summary>
internal sealed class Rig : IDisposable
{
    private const int FramesInRound = 20;

    private readonly GameWindow _window = new(new WindowOptions { Size = new PixelSize(720, 1280), FrameCap = null });
    private bool _isStepping;

    /// <summary>Has a test's engine or game draw in this window, in the frames that the rig steps.</summary>
    public RuntimeOptions InWindow(RuntimeOptions options) => options with { Graphics = new Shown(this) };

    public void Step(TestRuntime engine, int frames = 1, Action? play = null)
    {
        for (var i = 0; i < frames; i++)
        {
            play?.Invoke();
            _isStepping = true;
            _window.Step(engine.Runtime, TestRuntime.FrameTime);
            _isStepping = false;
        }
    }

    /// <summary>
    /// Times blank frames and the scene's by turns, so that whatever else the machine does hits both.
    /// </summary>
    /// <param name="play">Gives each frame its input.</param>
    public FrameTimes Time(TestRuntime engine, int frames, Action? play = null)
    {
        List<double> blank = [], scene = [];
        while (scene.Count < frames)
        {
            blank.AddRange(TimeRound(_window.ShowBlank));
            scene.AddRange(TimeRound(() => Step(engine, play: play)));
        }

        return new FrameTimes(blank, scene);
    }

    public double BytesPerFrame(TestRuntime engine, int frames, Action? play = null)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(engine, frames, play);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    public void ShowBlank() => _window.ShowBlank();

    public void Dispose() => _window.Dispose();

    private static IEnumerable<double> TimeRound(Action frame)
    {
        for (var i = 0; i < FramesInRound; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    // The steps of a test are never presented, and frames that are drawn but not presented pile up in the driver.
    private sealed class Shown(Rig rig) : IGraphics
    {
        public void DrawFrame()
        {
            if (rig._isStepping)
            {
                rig._window.Graphics.DrawFrame();
            }
        }

        public Texture Capture(Camera camera, int width, int height) =>
            rig._window.Graphics.Capture(camera, width, height);

        public Texture CaptureScreen() => rig._window.Graphics.CaptureScreen();

        public void Forget(Texture picture) => rig._window.Graphics.Forget(picture);
    }
}
