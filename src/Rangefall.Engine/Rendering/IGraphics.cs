namespace Rangefall.Engine.Rendering;

/// <summary>The host's renderer. It reads the cameras, lights, drawables and canvases that are active.</summary>
public interface IGraphics
{
    /// <summary>Draws the screen. The runtime calls this once a frame, after everything has moved.</summary>
    void DrawFrame();

    /// <summary>Draws what a camera sees now, whether or not it is enabled, and reads the pixels back.</summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>Reads back the whole screen as it was last drawn, UI included, at the screen's own size.</summary>
    Texture CaptureScreen();

    /// <summary>
    /// Lets go at once of the copy that the window keeps of a picture which nothing will show again, rather than when
    /// the collector finds it. Should it be drawn after all, it is copied anew.
    /// </summary>
    void Forget(Texture picture)
    {
    }
}

/// <summary>The renderer of a run without a window: it draws nothing, and its pictures are of one colour.</summary>
internal sealed class BlankGraphics : IGraphics
{
    public void DrawFrame()
    {
    }

    public Texture Capture(Camera camera, int width, int height) => Texture.Filled(width, height, camera.ClearColor);

    public Texture CaptureScreen() => Texture.Filled(Screen.Width, Screen.Height, Color.Black);
}
