namespace Rangefall.Desktop.Windowing;

/// <summary>Where the portrait screen lies in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(PixelSize Window)
{
    /// <summary>Pixels to a unit of the screen.</summary>
    public float Scale => (float)Size.Height / Screen.Height;

    public PixelSize Size =>
        PixelSize.OfScreen.Scaled(MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height));

    public int Left => (Window.Width - Size.Width) / 2;

    public int Bottom => (Window.Height - Size.Height) / 2;

    /// <summary>The screen point of a pixel, counted from the top left. In the bars it is off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X + 0.5f - Left, Window.Height - pixel.Y - 0.5f - Bottom) / Scale;
}
