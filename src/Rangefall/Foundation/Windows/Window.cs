namespace Rangefall.Foundation.Windows;

/// <summary>How far a window has come in its life.</summary>
public enum WindowStatus
{
    Init,
    Loading,
    Loaded,
    Closing,
    Closed,
}

/// <summary>The record of one window that is loading or open.</summary>
public sealed class Window
{
    public required string WindowId { get; init; }

    /// <summary>The opener's parameters, which the window's controller receives.</summary>
    public object? RawContext { get; init; }

    public LoadMode LoadMode { get; init; } = LoadMode.Additive;

    public WindowStatus WindowStatus { get; internal set; }

    public Scene? Scene { get; internal set; }

    /// <summary>The scene's nodes that had no parent when it was loaded.</summary>
    public IReadOnlyList<Node> Roots { get; internal set; } = [];

    /// <summary>Whether a close was asked for while the window was loading.</summary>
    internal bool NeedClean { get; set; }

    internal Action<Window>? OnOpenedAction { get; init; }

    internal Action<Window, object?>? OnClosedAction { get; set; }
}
