using System.Runtime.InteropServices;

namespace Rangefall.Engine.Controls;

/// <summary>What the pointer did.</summary>
public enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>One thing that the pointer did, at a point of the screen.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);

/// <summary>
/// The player's input during this frame. The host reports it between frames, and it is kept in order, so a press and
/// a release inside one frame still count.
/// </summary>
public static class Input
{
    private static Batch _reported = new();
    private static Batch _current = new();

    /// <summary>The pointer's place on the screen.</summary>
    public static Vector2 Pointer { get; internal set; }

    public static bool IsPointerDown { get; private set; }

    public static ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(_current.PointerEvents);

    /// <summary>Notches that the wheel turned, positive away from the player.</summary>
    public static float Wheel => _current.Wheel;

    /// <summary>What was typed or pasted.</summary>
    public static string TypedText => _current.Text;

    /// <summary>Whether the system's own pointer is drawn.</summary>
    public static bool ShowsCursor { get; set; } = true;

    /// <summary>Set while a text field has the focus: the keys are then its own, and rest for everyone else.</summary>
    public static bool IsTyping { get; internal set; }

    internal static ReadOnlySpan<Key> Keys => CollectionsMarshal.AsSpan(_current.Keys);

    public static bool WasPressed(Key key) => !IsTyping && _current.Keys.Contains(key);

    /// <summary>Keeps a key that was pressed in this frame from everyone who asks after it later.</summary>
    internal static bool Take(Key key) => !IsTyping && _current.Keys.Remove(key);

    /// <summary>Whether any key, or the pointer, went down in this frame.</summary>
    public static bool WasAnyPressed =>
        _current.Keys.Count > 0 || _current.Text.Length > 0
        || _current.PointerEvents.Exists(static e => e.Action == PointerAction.Press);

    public static void ReportPointer(PointerAction action, Vector2 position) =>
        _reported.PointerEvents.Add(new PointerEvent(action, position));

    public static void ReportKey(Key key) => _reported.Keys.Add(key);

    public static void ReportWheel(float notches) => _reported.Wheel += notches;

    public static void ReportText(string text) => _reported.Text += text;

    internal static void BeginFrame()
    {
        (_current, _reported) = (_reported, _current);
        _reported.Clear();
        foreach (var (action, position) in PointerEvents)
        {
            Pointer = position;
            IsPointerDown = action == PointerAction.Move ? IsPointerDown : action == PointerAction.Press;
        }
    }

    internal static void Reset()
    {
        _reported.Clear();
        _current.Clear();
        (Pointer, IsPointerDown, ShowsCursor, IsTyping) = (Screen.Center, false, true, false);
    }

    private sealed class Batch
    {
        public List<PointerEvent> PointerEvents { get; } = new(16);

        public List<Key> Keys { get; } = new(8);

        public float Wheel { get; set; }

        public string Text { get; set; } = "";

        public void Clear()
        {
            PointerEvents.Clear();
            Keys.Clear();
            (Wheel, Text) = (0, "");
        }
    }
}
