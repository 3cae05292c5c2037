using Raylib_cs;

namespace Rangefall.Desktop.Windowing;

/// <summary>Reports to the engine the keys that were pressed, and the text that was typed or pasted.</summary>
internal sealed class Keyboard
{
    private static readonly KeyboardKey[] _repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private static readonly KeyboardKey[] _commandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private bool _isCommandHeld;

    private static bool IsCommandDown => Array.Exists(_commandKeys, static key => Raylib.IsKeyDown(key));

    /// <summary>To be called after each time that Raylib has polled.</summary>
    public void Report()
    {
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            Input.ReportText(char.ConvertFromUtf32(codePoint));
        }

        // The queue of presses, unlike the keys' states, also holds what has been let go again since the last poll.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            _isCommandHeld |= Array.IndexOf(_commandKeys, pressed) >= 0;
            ReportPress(pressed);
        }

        foreach (var key in _repeating)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                ReportPress(key);
            }
        }

        _isCommandHeld = IsCommandDown;
    }

    private void ReportPress(KeyboardKey pressed)
    {
        if (pressed == KeyboardKey.V && _isCommandHeld)
        {
            Input.ReportText(Raylib.GetClipboardText_() ?? "");
            _isCommandHeld = IsCommandDown;
        }
        else if (Translate(pressed) is { } key)
        {
            Input.ReportKey(key);
        }
    }

    private static Key? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.A => Key.A,
        KeyboardKey.E => Key.E,
        KeyboardKey.F => Key.F,
        KeyboardKey.G => Key.G,
        KeyboardKey.K => Key.K,
        KeyboardKey.R => Key.R,
        _ => null,
    };
}
