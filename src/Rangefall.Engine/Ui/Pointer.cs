/*
 * Turns a frame's pointer events into calls on controls. Press picks the control to hold, Move may
 * hand the hold to a scroll view, and Release ends it, as a click or not. Hover and wheel follow
 * once per frame, after all events. The hold and the hovered control last from frame to frame in
 * static fields.
 */
namespace Rangefall.Engine.Ui;

/// <summary>Hands this frame's input to the controls of the screen canvases, topmost first.</summary>
public static partial class Pointer
{
    // A click may slip this far before a scroll view takes it for a drag.
    private const float DragThreshold = 10;

    private static Control? _hovered;
    private static Control? _held;
    /// <summary>
    /// The node pressed, kept while the gesture may still become a drag.
    /// </summary>
    private static UiNode? _undecided;
    private static Vector2 _downAt;
    private static bool _hasMoved;

    internal static void Dispatch()
    {
        try
        {
            foreach (var (action, point) in Input.PointerEvents)
            {
                (Input.Pointer, _hasMoved) = (point, true);
                switch (action)
                {
                    case PointerAction.Press: Press(point); break;
                    case PointerAction.Move: Move(point); break;
                    case PointerAction.Release: Release(point); break;
                }
            }

            // Until a first pointer event has come there is no known position, so nothing is
            // hovered.
            Hover(_hasMoved ? NodeAt(Input.Pointer) : null);
            DropDown.TakeEscape();
            Button.PressShortcuts();
        }
        catch (Exception exception)
        {
            // The release may have been among the events that were lost.
            _held = Input.IsPointerDown ? _held : null;
            Log.Error($"A control failed: {exception}");
        }
    }

    internal static void Reset()
    {
        (_hovered, _held, _undecided, _hasMoved) = (null, null, null, false);
        DropDown.Reset();
    }

    private static void Press(Vector2 point)
    {
        // Ends a hold that is still open, so that a control gets its OnPointerUp before another is
        // pressed.
        LetGo(point, isClick: false);
        var node = NodeAt(point);
        TextField.EndEditOutside(node?.OwnControl);
        (_undecided, _downAt) = (node, point);
        ScrollView.Around(node, axis: null)?.Stop();
        // A scroll view is not held on press; it gets the pointer in Move, once the drag is long
        // enough.
        if (node?.OwnControl is { IsUsable: true } control and not ScrollView)
        {
            _held = control;
            control.OnPointerDown(point);
        }
    }

    private static void Move(Vector2 point)
    {
        // The larger part of the slip picks the axis. A slip of (8, 7) is about 10.6 long, past
        // the threshold, and seeks a horizontal view; equal parts seek a vertical one.
        var slip = Vector2.Abs(point - _downAt);
        if (slip.Length() > DragThreshold
            && ScrollView.Around(_undecided, slip.X > slip.Y ? Axis.Horizontal : Axis.Vertical) is { } view)
        {
            // Also clears _undecided, so the handover happens once per press, and the control held
            // before is let go without a click.
            LetGo(point, isClick: false);
            _held = view;
            // Begins where the press was, so the move passed on below covers the whole slip.
            view.OnPointerDown(_downAt);
        }

        if (_held is { IsUsable: true })
        {
            _held.OnPointerMove(point);
        }
    }

    /// <summary>
    /// A click needs the release to hit the very node that is held, not merely one inside it.
    /// </summary>
    private static void Release(Vector2 point) =>
        LetGo(point, isClick: _held is { IsUsable: true } && NodeAt(point) == _held.Node);

    private static void LetGo(Vector2 point, bool isClick)
    {
        // The fields are cleared before the call, so the hold is over even if OnPointerUp throws
        // or leads back here.
        var held = _held;
        (_held, _undecided) = (null, null);
        if (held.Exists())
        {
            held.OnPointerUp(point, isClick);
        }
    }

    private static void Hover(UiNode? node)
    {
        // While the pointer is down, only the held control can be hovered, so a drag does not
        // light up others on its way.
        var control = !Input.IsPointerDown || node?.OwnControl == _held ? node?.OwnControl : null;
        if (control != _hovered)
        {
            _hovered?.IsHovered = false;
            _hovered = control;
            _hovered?.IsHovered = true;
        }

        // A vertical view around the node comes first; without one, a view of whichever axis takes
        // the wheel.
        if (Input.Wheel != 0)
        {
            (ScrollView.Around(node, Axis.Vertical) ?? ScrollView.Around(node, axis: null))?.OnWheel(Input.Wheel);
        }
    }
}
