namespace Rangefall.Engine;

/// <summary>How much the renderer may spend on a frame.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>
/// The portrait screen that the game sees, with its origin at the bottom left, whatever the window's size.
/// </summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The true pixels that the host draws for one unit of the screen.</summary>
    public static float PixelScale { get; set; } = 1;

    /// <summary>
    /// The most that <see cref="PixelScale"/> can become: the window's, grown as large as its monitor. Pictures that
    /// are painted once are painted for this.
    /// </summary>
    public static float LargestPixelScale { get; set; } = 2;

    public static Quality Quality { get; set; } = Quality.High;

    /// <summary>
    /// The best quality that the host expects to draw at 60 frames a second, which is where a player who has never
    /// chosen one starts. It is the host's, so a new runtime keeps it.
    /// </summary>
    public static Quality HeldQuality { get; set; } = Quality.High;

    /// <summary>What draws the screen and reads pictures back.</summary>
    public static IGraphics Graphics { get; private set; } = new BlankGraphics();

    internal static void Reset(IGraphics graphics) => (Graphics, Quality) = (graphics, Quality.High);
}
