/*
 * Arranges four sections of equal length into the tracks of one loop. Tunes and chord patterns are
 * text: Follow spells the chords out as notes, Part plays them, and Groove does the same for drum
 * strokes. A line that enters late is moved by whole sections with After, while the accompaniment
 * joins its sections' texts end to end. A change to the number of bars in one text therefore
 * shifts whatever is joined behind it.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Music.Chords;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;

namespace Rangefall.Art.Music;

/// <summary>
/// The main theme, a sunny shuffle in four sections of eight bars: the marimba's tune, its answer with bells, a
/// whistled bridge, and a quiet stroll that builds back to the start.
/// </summary>
internal static class ThemeSong
{
    public const float Seconds = 4 * Section;

    private const float BeatsPerMinute = 120;
    /// <summary>
    /// Half a beat in seconds: 30 / 120 = 0.25. A section of eight bars is then 64 * 0.25 = 16
    /// seconds, and the loop 64.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float Section = 64 * Eighth;
    private const float Swing = 0.22f;

    private const string TuneChords = "C Am F G C Am Dm G";
    private const string AnswerChords = "C Am F G C F G C";
    private const string BridgeChords = "F G Em Am Dm Em F G";
    private const string StrollChords = "Am F C G Am F Dm G";

    private const string Tune = """
        E5 .  G5 E5 .  C5 D5 E5 | .  A4 .  C5 E5 -  .  .  | F5 .  A5 F5 .  C5 D5 F5 | E5 .  D5 .  G4 -  .  .  |
        E5 .  G5 E5 .  C5 D5 E5 | .  A5 .  G5 E5 -  C5 .  | D5 .  F5 .  A5 G5 F5 E5 | D5 -  -  .  .  G4 A4 B4 |
        """;

    private const string Answer = """
        E5 .  G5 E5 .  C5 D5 E5 | .  A4 .  C5 E5 -  .  .  | F5 .  A5 F5 .  C5 D5 F5 | G5 .  D5 .  B4 -  .  .  |
        E5 .  G5 C6 .  G5 E5 G5 | A5 .  F5 A5 .  C6 A5 F5 | G5 .  E5 .  D5 .  B4 D5 | C5 -  -  .  .  .  .  .  |
        """;

    private const string AnswerBells = """
        G5 -  .  .  .  .  .  .  | .  .  .  .  .  A5 C6 E6 | C6 -  .  .  .  .  .  .  | .  .  .  .  .  G5 B5 D6 |
        E6 -  .  .  .  .  .  .  | F6 -  .  .  .  .  .  .  | D6 -  .  .  B5 -  .  .  | C6 -  .  G5 C6 D6 E6 -  |
        """;

    private const string Bridge = """
        A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  -  E5 -  .  .  |
        F5 -  -  E5 F5 -  A5 -  | G5 -  -  E5 B4 -  E5 -  | F5 -  A5 -  C6 -  A5 -  | G5 -  -  -  -  -  .  .  |
        """;

    private const string Stroll = """
        A4 .  C5 E5 -  .  .  .  | A4 .  C5 F5 -  .  .  .  | G4 .  C5 E5 -  .  D5 C5 | D5 -  -  .  .  .  .  .  |
        A4 .  C5 E5 -  .  .  .  | A4 .  C5 F5 -  .  E5 F5 | A5 .  F5 .  D5 .  A4 .  | G4 .  A4 .  B4 C5 D5 .  |
        """;

    /// <summary>
    /// Only five bars are written; the bells rest for the other three of the section.
    /// </summary>
    private const string StrollBells = """
        .  .  .  .  .  E6 C6 .  | .  .  .  .  .  F6 C6 .  | .  .  .  .  .  .  .  .  | .  .  .  G5 B5 D6 G6 .  |
        .  .  .  .  .  E6 C6 .  |
        """;

    /// <summary>
    /// The delays nest: the stroll's bells wait two sections inside a sum that itself waits one, so
    /// they enter at 3 * 16 = 48 seconds, together with the steel drum. The tune's and the answer's
    /// chords share one call of Follow because they share a pattern; the bridge and the stroll have
    /// patterns of their own, appended in playing order.
    /// </summary>
    public static Track[] Arrange() =>
    [
        new(Part(Marimba, Tune + Answer) + Part(SteelDrum, Stroll).After(3 * Section) * 0.7f, Pan: -0.1f, Wet: 0.22f),
        new(Part(Whistle, Bridge).After(2 * Section) * 0.36f, Pan: 0.1f, Wet: 0.4f),
        new((Part(Bell, AnswerBells) + Part(Bell, StrollBells).After(2 * Section)).After(Section) * 0.28f,
            Pan: 0.5f, Wet: 0.5f),
        new(Part(Ukulele, Follow($"{TuneChords} {AnswerChords}", ". . X - . X X .")
            + Follow(BridgeChords, "X - X X . X X .")
            + Follow(StrollChords, "1 3 2 4 . 3 2 .")) * 0.27f, Pan: -0.5f, Wet: 0.18f),
        new(Part(Pad, Follow($"{BridgeChords} {StrollChords}", "1+2+3 - - - - - - -")).After(2 * Section) * 0.075f,
            Pan: 0.35f, Wet: 0.4f),
        new(Part(Bass, Follow($"{TuneChords} {AnswerChords}", "R - . R F - O .")
            + Follow(BridgeChords, "R - - F O - F .")
            + Follow(StrollChords, "R - - - - - F .")) * 0.4f),
        new(Drums(), Wet: 0.06f),
        new(Percussion(), Pan: 0.45f, Wet: 0.12f),
    ];

    /// <summary>
    /// Both lines must add up to 32 bars of eight strokes. The kick has 12 * 2 + 6 + 2 and the clap
    /// 8 + 4 * 4 + 6 + 2, so both thin out for the first six bars of the stroll and build up in its
    /// last two.
    /// </summary>
    private static Sound Drums() => Sound.Mix(
    [
        Groove(Kick, Repeat("x...x... x...x..o", 12) + Repeat("x.......", 6) + "x...x... x.x.x.x.") * 0.42f,
        Groove(Clap, Repeat("..o...o.", 8) + Repeat("..x...x. ..x...x. ..x...x. ..x..ox.", 4)
            + Repeat("........", 6) + "..o...o. ..x.oxxx") * 0.5f,
    ]);

    /// <summary>
    /// The knock's 8 * 2 bars start after two sections and so end with the loop. The cymbal steps
    /// by whole sections, at 0, 16, 32 and 48 seconds, and goes straight to Beat without the swing.
    /// </summary>
    private static Sound Percussion() => Sound.Mix(
    [
        Groove(Shaker, Repeat("oxox oxox", 24) + Repeat(".o.o .o.o", 8)) * 0.4f,
        Groove(Synth.Knock(Hertz("G5"), 0.06f), Repeat("...x..o. ..x..o.o", 8)).After(2 * Section) * 0.22f,
        Beat(Cymbal, Section, "xoxo") * 0.2f,
    ]);

    /// <summary>
    /// Tuned lines go through here, so that they share one tempo, swing and strum; Groove uses the
    /// same tempo and swing to keep the drums in step with them.
    /// </summary>
    private static Sound Part(Instrument instrument, string notes) =>
        Play(instrument, Eighth, notes, Swing, strum: 0.008f);

    private static Sound Groove(Sound drum, string strokes) => Beat(drum, Eighth, strokes, Swing);
}
