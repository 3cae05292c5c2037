namespace Rangefall.Foundation.Windows;

/// <summary>A part of a window that takes over its clean-up when it closes.</summary>
public interface IWindowClosingHandler
{
    /// <summary>Takes the clean-up, to be run once when the window is ready to go.</summary>
    void OnWindowClosed(Action handler);

    void HandleWindowClose();
}

/// <summary>Holds a window's clean-up until its closing animation calls <see cref="HandleWindowClose"/>.</summary>
public sealed class WindowCloseAnimator : Component, IWindowClosingHandler
{
    public const string Trigger = "NeedOut";

    private Action? _finishHanlder;

    public Animator? Animator { get; init; }

    public void OnWindowClosed(Action handler)
    {
        if (Animator is null)
        {
            handler();
            return;
        }

        _finishHanlder = handler;
        Animator.ResetTrigger(Trigger);
        Animator.SetTrigger(Trigger);
    }

    public void HandleWindowClose()
    {
        var handler = _finishHanlder;
        _finishHanlder = null;
        handler?.Invoke();
    }
}
