/*
 * Synthesises short clips from strings of notes, once, when the class is first used. Each clip
 * layers a few instruments, scaled against each other by factors, then passes through Room and
 * ends in ToClip with a loudness for its kind. Fanfare and Combo hold the recipes that several
 * clips share.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>The jingles that tell how a battle is going.</summary>
public static class BattleSounds
{
    /// <summary>
    /// Combo takes three notes in a row from here, so the 12 combos need exactly these 14; one more
    /// combo would need one more note.
    /// </summary>
    private const string ComboScale = "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6";

    /// <summary>By combo count: each a step higher than the last.</summary>
    public static AudioClip[] Combos { get; } = [.. Enumerable.Range(0, 12).Select(Combo)];

    public static AudioClip Hurt { get; } =
        (Blip(220, 65, 0.25f).Drive(2) + Play(Horn, 0.11f, "F3+B3 E3+A3 -") * 0.4f).Room().ToClip(Loudness.Burst);

    public static AudioClip CountdownTick { get; } = Play(Marimba, 0.1f, "G4+G5").Room().ToClip(Loudness.Cue);

    public static AudioClip CountdownGo { get; } =
        (Play(Marimba, 0.4f, "C5+G5+C6") + Play(Horn, 0.3f, "C4+E4+G4") * 0.5f).Room().ToClip(Loudness.Burst);

    public static AudioClip LevelUp { get; } = Fanfare(0.085f, "G4 C5 E5 G5 . E5 E5+G5+C6 - - -");

    public static AudioClip SkeetPerfect { get; } = Fanfare(0.1f, "C5 E5 G5 C5+F5+A5 . D5+G5+B5 . E5+G5+C6 - - - -");

    public static AudioClip NewRecord { get; } =
        Fanfare(0.11f, "G4 G4 G4 E4+G4+C5 - - F4+A4+C5 - G4+B4+D5 - G4+C5+E5 - D5 E5 C5+E5+G5 - - - - -");

    /// <summary>
    /// Both lines have ten words at the same step, which puts the bass under A4, B4 and the last
    /// chord.
    /// </summary>
    public static AudioClip GameOver { get; } =
        (Play(Marimba, 0.17f, "G5 E5 C5 A4 - B4 - E4+G4+C5 - -") + Play(Bass, 0.17f, ". . . F2 - G2 - C2 - -") * 0.5f)
            .Room(0.25f, 0.9f).ToClip(Loudness.Cue);

    public static AudioClip DoubleScore { get; } =
        (Play(Chip, 0.06f, "C5 E5 G5 . E5 G5 C6 -") + Play(Bell, 0.06f, ". . G5 . . . C6+E6") * 0.6f)
            .Room().ToClip(Loudness.Cue);

    /// <summary>
    /// The hit enters at 0.3, just as the whoosh peaks: 0.85 of 0.36 is 0.306.
    /// </summary>
    public static AudioClip Frenzy { get; } =
        (Whoosh((300, 1800), 0.36f, peakAt: 0.85f) + (Kick + Play(Horn, 0.09f, "G3+D4+G4 C4+G4+C5 - - -") * 0.5f)
            .After(0.3f)).Room().ToClip(Loudness.Burst);

    internal static AudioClip Fanfare(float step, string notes)
    {
        // Finds where the last chord starts, so that the drum, cymbal and bass land on it. In
        // LevelUp it is word 6, at 6 * 0.085 = 0.51. Only "-" is passed over: a "." at the end
        // would draw the hit to itself.
        var lastChord = step * Array.FindLastIndex(Words(notes), word => word != "-");
        return (Play(Horn, step, notes) * 0.6f + Play(Bell, step, notes) * 0.5f
            + (Kick * 0.7f + Cymbal * 0.3f + Bass(Hertz("C3"), 0.6f) * 0.5f).After(lastChord))
            .Room(0.25f, 0.9f).ToClip(Loudness.Fanfare);
    }

    private static AudioClip Combo(int count)
    {
        // Count 0 gives C4 D4 E4 and count 11 gives D6 E6 G6. The steel drum fades from 0.6 to
        // 0.16 on the way up, while the marimba stays level.
        var notes = string.Join(' ', Words(ComboScale)[count..(count + 3)]);
        return (Play(SteelDrum, 0.045f, notes) * (0.6f - 0.04f * count) + Play(Marimba, 0.045f, notes))
            .Room(0.15f).ToClip(Loudness.Chime);
    }
}
