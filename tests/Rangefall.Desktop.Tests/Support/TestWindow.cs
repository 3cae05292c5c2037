using Rangefall.Desktop.Windowing;

namespace Rangefall.Desktop.Tests.Support;

/// <summary>An empty engine in a real window of this process.</summary>
internal sealed class TestWindow : IDisposable
{
    public TestWindow(PixelSize? size = null)
    {
        Window = new GameWindow(new WindowOptions { Size = size ?? PixelSize.OfScreen });
        Engine = new TestRuntime(configure: options => options with { Graphics = Window.Graphics });
    }

    public GameWindow Window { get; }

    public TestRuntime Engine { get; }

    public string Id => field ??= XDisplay.FindWindow(Environment.ProcessId)!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Window.Step(Engine.Runtime, TestRuntime.FrameTime);
        }
    }

    /// <summary>Steps a frame, and gives the screen as it then is.</summary>
    public Texture Look()
    {
        Step();
        return Screen.Graphics.CaptureScreen();
    }

    public void Dispose()
    {
        using (Window)
        {
            Engine.Dispose();
        }
    }
}
