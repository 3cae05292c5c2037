namespace Rangefall.Desktop.Windowing;

/// <summary>How a window opens and runs.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Rangefall";

    /// <summary>The picture for the title bar and the task bar.</summary>
    public Texture? Icon { get; init; }

    /// <summary>Without one, the window takes the screen's shape at a size that fits the monitor.</summary>
    public PixelSize? Size { get; init; }

    /// <summary>Frames a second; without a cap they come as fast as they can be drawn.</summary>
    public int? FrameCap { get; init; } = 60;
}
