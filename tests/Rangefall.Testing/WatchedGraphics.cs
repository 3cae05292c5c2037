namespace Rangefall.Testing;

/// <summary>
/// A renderer without a window, whose pictures are of one colour, and which remembers the pictures that it was told
/// to let go of without keeping any of them alive.
/// </summary>
public sealed class WatchedGraphics : IGraphics
{
    private readonly List<WeakReference<Texture>> _forgotten = [];

    public void DrawFrame()
    {
    }

    public Texture Capture(Camera camera, int width, int height) => Texture.Filled(width, height, camera.ClearColor);

    public Texture CaptureScreen() => Texture.Filled(Screen.Width, Screen.Height, Color.Black);

    public void Forget(Texture picture) => _forgotten.Add(new(picture));

    /// <summary>Whether nothing holds a picture any more, once the collector has looked.</summary>
    public static bool IsCollected(WeakReference picture)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return !picture.IsAlive;
    }

    public bool HasForgotten(Texture picture) =>
        _forgotten.Exists(forgotten => forgotten.TryGetTarget(out var target) && target == picture);
}
