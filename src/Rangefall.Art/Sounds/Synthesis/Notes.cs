namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>Makes the sound of one note that is held for that long.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>
/// Music as text, one word a step: "C5" or "F#4" is a note, "C4+E4" a chord, "-" holds and "." rests. Bar lines are
/// only for the reader. Everything tonal in the game is in C major, so that whatever overlaps agrees.
/// </summary>
public static class Notes
{
    private const float OffBeatGain = 0.82f;

    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0], StringComparison.Ordinal) + (note[1] == '#' ? 1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    /// <param name="step">The seconds that one word takes.</param>
    /// <param name="swing">The share of a step by which every second one comes late.</param>
    /// <param name="strum">The seconds between the notes of a chord.</param>
    public static Sound Play(Instrument instrument, float step, string notes, float swing = 0, float strum = 0)
    {
        var words = Words(notes);
        var played = new Dictionary<(string Note, int Steps), Sound>();
        var layers = new List<Sound>();
        for (var i = 0; i < words.Length; i++)
        {
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var (place, note) in (words[i] is "." or "-" ? [] : words[i].Split('+')).Index())
            {
                if (!played.TryGetValue((note, steps), out var sound))
                {
                    played[(note, steps)] = sound = instrument(Hertz(note), steps * step);
                }

                layers.Add(sound.After(TimeOf(i, step, swing) + place * strum) * (i % 2 == 0 ? 1 : OffBeatGain));
            }
        }

        return Sound.Mix(layers);
    }

    /// <summary>A drum part, one letter a step: "x" is a stroke, "o" a soft one and "." a rest.</summary>
    public static Sound Beat(Sound drum, float step, string strokes, float swing = 0) => Sound.Mix(
        strokes.Where(stroke => stroke is 'x' or 'o' or '.').Index()
            .Where(stroke => stroke.Item != '.')
            .Select(stroke => drum.After(TimeOf(stroke.Index, step, swing)) * (stroke.Item == 'x' ? 1 : 0.45f)));

    public static string Repeat(string bars, int times) => string.Join(" | ", Enumerable.Repeat(bars, times));

    internal static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static float TimeOf(int index, float step, float swing) => (index + index % 2 * swing) * step;
}
