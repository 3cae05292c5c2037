using Rangefall.Art.Sounds.Synthesis;

namespace Rangefall.Art.Music;

/// <summary>Writes an accompaniment out over a row of chords, one a bar.</summary>
internal static class Chords
{
    // The bass's root, fifth and octave, then four close notes that move little from chord to chord.
    private static readonly Dictionary<string, string> _voicings = new()
    {
        ["C"] = "C2 G2 C3 G3 C4 E4 G4",
        ["Dm"] = "D2 A2 D3 A3 D4 F4 A4",
        ["Em"] = "E2 B2 E3 G3 B3 E4 G4",
        ["F"] = "F2 C3 F3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 G3 B3 D4 G4",
        ["Am"] = "A2 E3 A3 A3 C4 E4 A4",
    };

    /// <param name="bar">
    /// One bar of notes in which R, F and O stand for the bass's root, fifth and octave, 1 to 4 for the chord's notes
    /// from below, and X for all four.
    /// </param>
    public static string Follow(string chords, string bar) => string.Concat(Notes.Words(chords).Select(chord =>
    {
        var notes = Notes.Words(_voicings[chord]);
        return string.Concat(bar.Replace("X", "1+2+3+4", StringComparison.Ordinal).Select(sign =>
            "RFO1234".IndexOf(sign, StringComparison.Ordinal) is >= 0 and var place ? notes[place] : $"{sign}")) + "|";
    }));
}
