/*
 * Arranges an eight-bar loop as tracks that sound together from its first moment. Arrange writes
 * the tune, the chords (through Follow) and the drum strokes out as text, and Play and Beat turn
 * them into sound. Each line has to fill the same 64 eighths, which Seconds gives as the loop's
 * length.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Music.Chords;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;

namespace Rangefall.Art.Music;

/// <summary>The fever: the theme's band at a disco, eight bars that start at full tilt.</summary>
internal static class FeverSong
{
    public const float Seconds = 64 * Eighth;

    private const float BeatsPerMinute = 150;
    /// <summary>
    /// Half a beat in seconds: 30 / 150 = 0.2, so the loop lasts 12.8 seconds.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const string Harmony = "F G Am C F G C C";

    private const string Hook = """
        A5 -  A5 G5 .  A5 C6 .  | B5 -  G5 D5 .  D5 E5 G5 | A5 -  A5 G5 .  A5 C6 .  | G5 -  E5 C5 .  C5 D5 E5 |
        F5 -  A5 C6 .  A5 C6 .  | D6 -  B5 G5 .  G5 A5 B5 | C6 -  G5 E5 .  G5 C6 .  | C6 .  C6 .  G5 E5 F5 G5 |
        """;

    /// <summary>
    /// Lines stepped at half an eighth need twice the signs: the claps have 15 * 8 + 8 = 128
    /// strokes of 0.1 seconds.
    /// </summary>
    public static Track[] Arrange() =>
    [
        new(Play(SteelDrum, Eighth, Hook) * 0.7f + Play(LowHorn, Eighth, Hook) * 0.3f, Wet: 0.25f),
        new(Play(HighChip, Eighth / 2, Follow(Harmony, Repeat("1 2 3 4", 4))) * 0.2f, Pan: -0.6f, Wet: 0.3f),
        new(Play(Horn, Eighth / 2, Follow(Harmony, Repeat(". . X .", 4))) * 0.13f, Pan: 0.5f, Wet: 0.2f),
        new(Play(Bass, Eighth, Follow(Harmony, "R O R O R O F O")) * 0.45f),
        new(Beat(Kick, Eighth, Repeat("x.", 32)) * 0.6f
            + Beat(Clap, Eighth / 2, Repeat("....x...", 15) + "..ooxoxx") * 0.7f, Wet: 0.06f),
        new(Beat(Shaker, Eighth / 2, Repeat("ooxo", 32)) * 0.5f + Beat(Cymbal, Seconds / 2, "xo") * 0.28f, Pan: 0.3f),
    ];

    private static Sound LowHorn(float hertz, float seconds) => Horn(hertz / 2, seconds);

    private static Sound HighChip(float hertz, float seconds) => Chip(hertz * 2, seconds);
}
