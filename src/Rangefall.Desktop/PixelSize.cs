namespace Rangefall.Desktop;

/// <summary>A width and a height in true pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>One pixel to each unit of the game's screen.</summary>
    public static PixelSize OfScreen => new(Screen.Width, Screen.Height);

    public float Aspect => (float)Width / Height;

    /// <summary>The nearest size in whole pixels, which is never empty.</summary>
    public PixelSize Scaled(float scale) =>
        new(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
}
