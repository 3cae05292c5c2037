namespace Rangefall.Testing;

// Everything here goes through the host's own reports, so a test can do only what a player can.
public partial class TestRuntime
{
    public void MovePointer(Vector2 point) => Report(point, PointerAction.Move);

    public void PressPointer(Vector2 point) => Report(point, PointerAction.Press);

    public void ReleasePointer() => Report(Input.Pointer, PointerAction.Release);

    /// <summary>Presses at a point of the screen, and lets go a frame later.</summary>
    public void Tap(Vector2 point)
    {
        PressPointer(point);
        ReleasePointer();
    }

    /// <summary>Taps where the main camera sees a node of the world.</summary>
    public void Shoot(Node target)
    {
        var seen = Camera.Main.WorldToScreen(target.Position);
        if (!target.IsActive || seen.Z <= 0 || !Screen.Rect.Contains(seen.XY))
        {
            throw new InvalidOperationException($"Cannot shoot '{target}': it is out of sight.");
        }

        Tap(seen.XY);
    }

    /// <summary>Drags at an even speed and lets go, at once for a throw or else after coming to rest.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, bool throws = false)
    {
        const float RestSeconds = 0.4f;
        PressPointer(from);
        var frames = MathF.Ceiling(seconds / FrameTime);
        for (var frame = 1; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, frame / frames));
        }

        Run(throws ? 0 : RestSeconds);
        ReleasePointer();
    }

    /// <summary>Turns the wheel over a node; negative notches go down a list.</summary>
    public void Wheel(UiNode over, float notches)
    {
        Input.ReportWheel(notches);
        MovePointer(over.ScreenRect.Center);
    }

    /// <summary>Types or pastes into the field that has the focus.</summary>
    public void Type(string text)
    {
        Input.ReportText(text);
        Step();
    }

    private void Report(Vector2 point, params ReadOnlySpan<PointerAction> actions)
    {
        foreach (var action in actions)
        {
            Input.ReportPointer(action, point);
        }

        Step();
    }
}
