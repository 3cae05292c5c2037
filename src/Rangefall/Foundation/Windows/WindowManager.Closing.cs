/*
 * Takes windows out of the open list and unloads their scenes. CloseWindow marks and removes the
 * window, OnWindowClosed runs the clean-up at once or leaves it to a closing handler, and
 * DoUnloadWindow destroys the nodes before UnloadScene drops the scene. The opener's callback
 * doesn't wait for any closing animation.
 */
namespace Rangefall.Foundation.Windows;

public sealed partial class WindowManager
{
    /// <summary>Closes the oldest window of that id.</summary>
    /// <inheritdoc cref="CloseWindow(Window, object?)"/>
    public bool CloseWindow(string windowId, object? returnValue = null)
    {
        if (GetWindowBy(windowId) is { } window)
        {
            return CloseWindow(window, returnValue);
        }

        Logger.LogWarningFormat($"Can't close window with id '{windowId}', not found in open windows.");
        return false;
    }

    /// <summary>Closes a window; one that is still loading closes as soon as it has loaded.</summary>
    /// <param name="returnValue">Handed to the opener's close callback.</param>
    /// <returns>Whether the window began to close now.</returns>
    public bool CloseWindow(Window window, object? returnValue = null)
    {
        if (!_windows.Contains(window))
        {
            Logger.LogErrorFormat($"Can't close window '{window}', not found in open windows.");
            return false;
        }

        if (window.WindowStatus == WindowStatus.Loading)
        {
            // DoLoadWindow reads this once the scene is there and calls CloseWindow again; that
            // later call passes no return value, so the opener's callback then gets null.
            window.NeedClean = true;
            Logger.LogError("Window is loading");
            return false;
        }

        window.WindowStatus = WindowStatus.Closing;
        // Removed before any callback runs, so a subscriber no longer finds it by id, can open a
        // single window of that id again, and can't close this one twice.
        _windows.Remove(window);
        Logger.LogFormat($"Closed window '{window}' with id '{window.WindowId}'.");
        OnWindowClosed(window, () => DoUnloadWindow(window));

        var closed = window.OnClosedAction;
        // Cleared before the call, so the callback runs at most once.
        window.OnClosedAction = null;
        closed?.Invoke(window, returnValue);
        return true;
    }

    public void CloseAllWindow()
    {
        // Loops over a copy, because CloseWindow removes entries from the list. Windows still
        // loading are only marked and stay in it.
        foreach (var window in _windows.ToList())
        {
            CloseWindow(window);
        }
    }

    private static IEnumerator<Wait> UnloadScene(Window window)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(SceneDelay);
        Log.Info(window.WindowId);
        SceneLoader.Unload(window.Scene!);
        Log.Info(window.WindowId);
        window.WindowStatus = WindowStatus.Closed;
    }

    private void OnWindowClosed(Window window, Action cleanupWindowAction)
    {
        try
        {
            WindowClosed?.Invoke(window);
            // Only active roots are searched, so a window hidden by a close during loading skips
            // its animation. The first handler found takes the clean-up alone.
            var handler = window.Roots
                .Where(root => root.IsActive)
                .Select(root => root.GetInChildren<IWindowClosingHandler>())
                .FirstOrDefault(found => found is not null);
            if (handler is not null)
            {
                handler.OnWindowClosed(cleanupWindowAction);
                return;
            }
        }
        catch (Exception exception)
        {
            Logger.LogErrorFormat($"caught expection when closing window, {exception}");
        }

        // Reached without a handler, and also after an exception, so a failing subscriber doesn't
        // keep the window on screen.
        cleanupWindowAction();
    }

    private void DoUnloadWindow(Window window)
    {
        // AnchorWindow has moved the screen canvases under UIRoot, outside the window's own scene,
        // so the roots are destroyed one by one.
        foreach (var root in window.Roots)
        {
            root.Destroy();
        }

        this.StartRoutine(UnloadScene(window));
    }
}
