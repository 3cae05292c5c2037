/*
 * Holds the monkey's moves by keyboard, by loss of focus and by waiting. They report input or
 * pause the runtime, then let frames pass through Step, so that the game can react before the next
 * move.
 */
namespace Rangefall.Bench.Soak;

internal sealed partial class Monkey
{
    /// <summary>
    /// Escape is left out because it is a move of its own; G, F and E stand twice, which doubles
    /// their chance.
    /// </summary>
    private static readonly Key[] _keys = [.. Enum.GetValues<Key>().Except([Key.Escape]), Key.G, Key.F, Key.E];

    private static readonly string[] _texts =
    [
        "WELCOME", "hello", "BULLSEYE", "OPENFIRE", "Ann", " ", "-", "a-b-c", "<color=#f00>x", "</b><", "{0}{",
        "%s%20&=?#", "'; DROP TABLE scores; --", "../..\\", "\"|,:", "名前한글Жé", "😀👩‍👩‍👧", "\ud83d", "\0\n\t",
        "2030-03-04T10:00:00", new('W', 300),
    ];

    /// <summary>
    /// The last transfer code on show, which Play refreshes after each move and keeps when none is
    /// shown.
    /// </summary>
    private string? _seenCode;

    private void Type()
    {
        var text = _seenCode is not null && random.OneIn(2) ? _seenCode : random.Pick(_texts);
        // The index is -1 when the seen code was typed.
        Note($"type text {Array.IndexOf(_texts, text)}");
        Input.ReportText(text);
        Step();
        if (!random.OneIn(3))
        {
            Press(random.Pick([Key.Enter, Key.Enter, Key.Backspace, Key.Left, Key.Home, Key.Delete]));
        }
    }

    private void PressKey() => Press(random.Pick(_keys));

    private void Escape()
    {
        for (var presses = random.OneIn(3) ? random.Next(2, 9) : 1; presses > 0; presses--)
        {
            Press(Key.Escape);
            Step(random.Next(8));
        }
    }

    private void LookAway()
    {
        Note("look away");
        game.Runtime.SetPaused(true);
        Step(random.Next(1, random.OneIn(5) ? 480 : 30));
        if (random.OneIn(10))
        {
            // The calendar jumps while the game is paused, so the resume meets 1 to 29 hours gone.
            game.Calendar.Advance(TimeSpan.FromHours(random.Next(1, 30)));
        }

        game.Runtime.SetPaused(false);
    }

    private void Doze() => Step(random.Next(60, 360));

    private void Press(Key key)
    {
        Note($"{key}");
        Input.ReportKey(key);
        Step();
    }
}
