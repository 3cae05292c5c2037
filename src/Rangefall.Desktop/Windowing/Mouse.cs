/*
 * Turns the mouse into engine pointer, key and wheel reports, from X button events where those can
 * be heard and from Raylib's polled states elsewhere; the choice is made once, at construction.
 * Each report delivers the buttons first, then the latest position, and last decides whether the
 * cursor shows. Every path moves the pointer through one remembered position, so an unchanged one
 * is not repeated.
 */
using Raylib_cs;

namespace Rangefall.Desktop.Windowing;

/// <summary>Reports to the engine what the mouse did, and shows or hides its pointer.</summary>
internal sealed class Mouse
{
    /// <summary>
    /// Listening hooks the display of the current OpenGL context, so the window must be open before
    /// a mouse is constructed.
    /// </summary>
    private readonly bool _hearsEvents = X11Buttons.TryListen();
    private Vector2 _reported;

    /// <summary>To be called after each time that Raylib has polled.</summary>
    public void Report(Letterbox letterbox)
    {
        // Raylib gives window units, but the letterbox counts true pixels: with 800 units across
        // 1600 pixels, x = 100 becomes 200. The floor of 1 keeps a zero width from dividing.
        var pixel = Raylib.GetMousePosition() * letterbox.Window.Width / Math.Max(1, Raylib.GetScreenWidth());
        if (_hearsEvents)
        {
            ReportEvents(letterbox);
        }
        else
        {
            ReportStates(letterbox, pixel);
        }

        MoveTo(letterbox, pixel);
        // Over the bars the pointer shows even when the game hides it.
        ShowCursor(Input.ShowsCursor || !Screen.Rect.Contains(letterbox.ToScreen(pixel)));
    }

    private static void ShowCursor(bool isShown)
    {
        if (isShown && Raylib.IsCursorHidden())
        {
            Raylib.ShowCursor();
        }
        else if (!isShown && !Raylib.IsCursorHidden())
        {
            Raylib.HideCursor();
        }
    }

    private void ReportEvents(Letterbox letterbox)
    {
        while (X11Buttons.TryTake(out var next))
        {
            // The key and wheel reports below carry no position, so the pointer has to get there
            // first.
            MoveTo(letterbox, next.Pixel);
            switch (next)
            {
                case { Button: X11Button.Left }:
                    ReportLeftButton(letterbox, next.Pixel, next.IsPress);
                    break;
                case { Button: X11Button.Right, IsPress: true }:
                    Input.ReportKey(Key.RightMouse);
                    break;
                // A notch counts on its press alone, or its release would scroll a second time.
                case { Button: X11Button.WheelUp or X11Button.WheelDown, IsPress: true }:
                    Input.ReportWheel(next.Button == X11Button.WheelUp ? 1 : -1);
                    break;
            }
        }
    }

    // The window polls every few milliseconds between frames, so even so only the very shortest click can slip by.
    private void ReportStates(Letterbox letterbox, Vector2 pixel)
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            ReportLeftButton(letterbox, pixel, Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Right))
        {
            Input.ReportKey(Key.RightMouse);
        }

        Input.ReportWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private void ReportLeftButton(Letterbox letterbox, Vector2 pixel, bool isPress)
    {
        MoveTo(letterbox, pixel);
        Input.ReportPointer(isPress ? PointerAction.Press : PointerAction.Release, letterbox.ToScreen(pixel));
    }

    private void MoveTo(Letterbox letterbox, Vector2 pixel)
    {
        if (pixel != _reported)
        {
            _reported = pixel;
            Input.ReportPointer(PointerAction.Move, letterbox.ToScreen(pixel));
        }
    }
}
