using Rangefall.Desktop.Graphics;
using Rangefall.Desktop.Graphics.Gpu;
using Rangefall.Desktop.Hosting;
using Rangefall.Desktop.Sound;
using Raylib_cs;

namespace Rangefall.Desktop.Windowing;

/// <summary>
/// The window that a runtime is played in: it draws, listens, sounds and keeps the beat. A process has one at a time,
/// and uses it from the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const double PollInterval = 0.002;

    private readonly WindowOptions _options;
    private readonly Renderer _renderer;
    private readonly Mouse _mouse;
    private readonly Keyboard _keyboard = new();
    private bool _isClosed;

    /// <summary>Opens the window. Without a display or OpenGL 3.3, this says so and ends the process.</summary>
    public GameWindow(WindowOptions options)
    {
        NativeHeap.KeepFreedMemory();
        NativeWindow.Open(options);
        (_options, _renderer, _mouse) = (options, new Renderer(), new Mouse());
        Measure();
    }

    /// <summary>What the runtime is to be given as its <see cref="RuntimeOptions.Graphics"/>.</summary>
    public IGraphics Graphics => _renderer;

    /// <summary>The best quality that this window can draw at 60 frames a second.</summary>
    public Quality HeldQuality => _renderer.Device.IsSoftware ? QualityProfile.HeldInSoftware : Quality.High;

    /// <summary>Plays until the window is closed, the game quits or the caller says stop.</summary>
    public void Run(Runtime runtime, CancellationToken stop = default)
    {
        using var speaker = Speaker.TryOpen();
        var clock = new FrameClock(_options.FrameCap);
        while (!_isClosed && !Application.IsQuitting && !stop.IsCancellationRequested)
        {
            runtime.SetPaused(!Raylib.IsWindowFocused() || Raylib.IsWindowMinimized());
            Step(runtime, clock.Tick());
            speaker?.Feed();
            while (clock.SecondsUntilDue is > 0 and var wait)
            {
                Raylib.WaitTime(Math.Min(wait, PollInterval));
                speaker?.Feed();
                Poll();
            }
        }
    }

    /// <summary>Runs and shows one frame that covers that much time, at once, in silence and never paused.</summary>
    public void Step(Runtime runtime, float seconds)
    {
        runtime.Step(seconds);
        Present();
    }

    /// <summary>Shows what was drawn last, and listens.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        Poll();
    }

    /// <summary>Shows an empty frame, which is the least that a frame of this window can cost.</summary>
    public void ShowBlank()
    {
        _renderer.Clear();
        Present();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Poll()
    {
        Raylib.PollInputEvents();
        _mouse.Report(Measure());
        _keyboard.Report();
        _isClosed |= Raylib.WindowShouldClose();
    }

    private Letterbox Measure()
    {
        var letterbox = new Letterbox(new PixelSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

        // A minimised window may have no size, which is no reason to rasterise every glyph anew.
        if (letterbox.Window is { Width: > 0, Height: > 0 })
        {
            _renderer.Area = new DrawArea(Framebuffer: 0, letterbox.Size, letterbox.Left, letterbox.Bottom);
            _renderer.Window = letterbox.Window;
            Screen.PixelScale = letterbox.Scale;
        }

        return letterbox;
    }
}
