using System.Diagnostics;
using Rangefall.Art;
using Rangefall.Desktop;
using Rangefall.Desktop.Windowing;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>The real window without its frame cap, and the ways of measuring what runs in it.</summary>
internal sealed class Rig : IDisposable
{
    private const int FramesInTurn = 20;
    private const int TurnsInRound = 3;

    private readonly GameWindow _window = new(new WindowOptions { Size = new PixelSize(720, 1280), FrameCap = null });
    private bool _isStepping;
    private bool _showsOwnSteps;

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
    /// Lets a test's game take its own steps in sight, as a player sees them: each frame is drawn and shown, so that
    /// what the way shows, such as the home screen before a battle, is not first seen in the battle's first frame.
    /// </summary>
    public void InSight(Action play)
    {
        _showsOwnSteps = true;
        try
        {
            play();
        }
        finally
        {
            _showsOwnSteps = false;
        }
    }

    /// <summary>
    /// Times blank frames and the scene's by turns, so that whatever else the machine does hits both.
    /// </summary>
    /// <param name="play">Gives each frame its input.</param>
    public FrameTimes Time(TestRuntime engine, int frames, Action? play = null) =>
        Time(frames, new TimedScene(() => Step(engine, play: play)))[0];

    /// <summary>
    /// Times rounds of blank frames and of each scene's, by turns, so that whatever else the machine does hits all of
    /// them alike, until each scene has that many frames timed.
    /// </summary>
    public FrameTimes[] Time(int frames, params TimedScene[] scenes)
    {
        FrameTimes[] times = [.. scenes.Select(_ => new FrameTimes())];
        List<double> blank = [];
        while (times.Any(scene => scene.Scene.Count < frames))
        {
            List<double> roundBlank = [];
            List<double>[] round = [.. scenes.Select(_ => new List<double>())];
            for (var turn = 0; turn < TurnsInRound; turn++)
            {
                roundBlank.AddRange(TimeTurn(new TimedScene(_window.ShowBlank), []));
                for (var i = 0; i < scenes.Length; i++)
                {
                    round[i].AddRange(TimeTurn(scenes[i], times[i].FirstSights));
                }
            }

            if (round.Any(scene => scene.Count == 0))
            {
                throw new InvalidOperationException("A scene let a whole round pass without a frame that was timed.");
            }

            blank.AddRange(roundBlank);
            for (var i = 0; i < scenes.Length; i++)
            {
                times[i].Scene.AddRange(round[i]);
                var median = FrameTimes.Percentile(round[i], 0.5);
                times[i].RoundRatios.Add(median / FrameTimes.Percentile(roundBlank, 0.5));
            }
        }

        foreach (var scene in times)
        {
            scene.Blank.AddRange(blank);
        }

        return times;
    }

    /// <summary>Plays a scene untimed for a while, and answers the times of frames that showed new things.</summary>
    public List<double> WarmUp(TimedScene scene, int frames)
    {
        List<double> firstSights = [];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Frame();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (scene.Judge() == FrameKind.FirstSight)
            {
                firstSights.Add(elapsed);
            }
        }

        return firstSights;
    }

    public double BytesPerFrame(TestRuntime engine, int frames, Action? play = null)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(engine, frames, play);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>Starts the game in this window once the art that it shows is made.</summary>
    public TestGame StartGame()
    {
        var warmup = Warmup.Start();
        var game = TestGame.Start(configure: InWindow);
        warmup.Wait();
        return game;
    }

    /// <summary>Starts the game and brings it to its home screen, past the first play's guide.</summary>
    public TestGame StartAtHome()
    {
        var game = StartGame();
        game.Save.MyHintManager.FirstHintGuide = false;
        game.AwaitHome();
        return game;
    }

    public void ShowBlank() => _window.ShowBlank();

    public void Dispose() => _window.Dispose();

    // A frame that is not timed does not count, up to a limit, so that a scene that is never timed still ends.
    private static List<double> TimeTurn(TimedScene scene, List<double> firstSights)
    {
        List<double> times = [];
        for (var tries = 0; times.Count < FramesInTurn && tries < FramesInTurn * 10; tries++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Frame();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            switch (scene.Judge())
            {
                case FrameKind.Timed:
                    times.Add(elapsed);
                    break;
                case FrameKind.FirstSight:
                    firstSights.Add(elapsed);
                    break;
            }
        }

        return times;
    }

    // A test's own steps are drawn only in sight, and then shown: frames drawn but not shown pile up in the driver.
    private sealed class Shown(Rig rig) : IGraphics
    {
        public void DrawFrame()
        {
            if (rig._isStepping)
            {
                rig._window.Graphics.DrawFrame();
            }
            else if (rig._showsOwnSteps)
            {
                rig._window.Graphics.DrawFrame();
                rig._window.Present();
            }
        }

        public Texture Capture(Camera camera, int width, int height) =>
            rig._window.Graphics.Capture(camera, width, height);

        public Texture CaptureScreen() => rig._window.Graphics.CaptureScreen();

        public void Forget(Texture picture) => rig._window.Graphics.Forget(picture);
    }
}

/// <summary>What plays one frame of a scene, and what says afterwards, untimed, how that frame counts.</summary>
internal sealed record TimedScene(Action Frame, Func<FrameKind> Judge)
{
    public TimedScene(Action frame)
        : this(frame, static () => FrameKind.Timed)
    {
    }
}
