namespace Rangefall.Engine.Ui;

/// <summary>
/// Something that takes the pointer within its node's rectangle, and keeps it from what lies beneath.
/// </summary>
public abstract class Control : UiComponent
{
    /// <summary>When off, the control does nothing, but still covers what lies beneath it.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Whether the player could use the control now: it is shown, interactable and not covered.</summary>
    public bool IsWithinReach => IsUsable && Pointer.NodeAt(Node.ScreenRect.Center)?.IsWithin(Node) == true;

    internal bool IsUsable => IsInteractable && IsActive && Node.Canvas is { IsShowing: true };

    internal bool IsHovered
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    internal virtual void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>The pointer has moved since it went down on the control, wherever it is now.</summary>
    internal virtual void OnPointerMove(Vector2 point)
    {
    }

    /// <summary>
    /// Follows every pointer down. It is a click when the pointer is still on the control, and not dragging.
    /// </summary>
    internal virtual void OnPointerUp(Vector2 point, bool isClick)
    {
    }

    private protected virtual void OnStateChanged()
    {
    }
}
