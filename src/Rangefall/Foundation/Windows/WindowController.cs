using Rangefall.Game.Flow;

namespace Rangefall.Foundation.Windows;

/// <summary>
/// What the controllers of windows share: their context, the back key, and a way to close themselves.
/// </summary>
public abstract class WindowController : Component
{
    private WindowContextInitializer _initializer = null!;

    /// <summary>What the back key does while this window is the topmost that wants it.</summary>
    protected virtual Action? BackAction => null;

    /// <summary>Closes this copy of the window, unless it is already closing.</summary>
    public void Close()
    {
        if (_initializer.CurrentWindow is { WindowStatus: WindowStatus.Loaded } window)
        {
            WindowManager.Instance.CloseWindow(window);
        }
    }

    /// <summary>Receives the opener's context, before the first frame.</summary>
    protected virtual void OnWindowInit(object? context)
    {
    }

    /// <summary>
    /// The back key's stack drops what it runs: a window that stays open takes its place there again.
    /// </summary>
    protected void KeepBackKey()
    {
        if (BackAction is { } action)
        {
            GameController.Instance.UnRegisterBackButton(action);
            GameController.Instance.RegisterBackButton(action);
        }
    }

    protected override void OnCreate()
    {
        _initializer = Node.Require<WindowContextInitializer>();
        _initializer.OnWindowInit += OnWindowInit;
    }

    protected override void OnEnable()
    {
        if (BackAction is { } action)
        {
            GameController.Instance.RegisterBackButton(action);
        }
    }

    protected override void OnDisable()
    {
        if (BackAction is { } action)
        {
            GameController.Instance.UnRegisterBackButton(action);
        }
    }
}
