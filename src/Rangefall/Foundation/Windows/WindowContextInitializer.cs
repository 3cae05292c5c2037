namespace Rangefall.Foundation.Windows;

/// <summary>
/// Hands the opener's context to a window's controller, after its creation and before its first frame.
/// </summary>
public sealed class WindowContextInitializer(string targetWindowId) : Component
{
    private Scene? _scene;

    public event Action<object?>? OnWindowInit;

    public string TargetWindowId => targetWindowId;

    /// <summary>The record of this very copy of the window, once it has opened.</summary>
    public Window? CurrentWindow { get; private set; }

    protected override void OnCreate()
    {
        // Taken now, because anchoring moves the canvas into the main scene.
        _scene = Node.Scene;
        WindowManager.Instance.WindowOpened += OnWindowOpened;
    }

    protected override void OnDestroy() => WindowManager.Instance.WindowOpened -= OnWindowOpened;

    private void OnWindowOpened(Window window)
    {
        if (window.WindowId == TargetWindowId && window.Scene == _scene)
        {
            CurrentWindow = window;
            OnWindowInit?.Invoke(window.RawContext);
        }
    }
}
