using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;

namespace Rangefall.Art.Music;

/// <summary>The game's three loops of music.</summary>
public static class Soundtrack
{
    private const float SwellSeconds = 6;

    public static AudioClip Theme { get; } = Song.Loop(ThemeSong.Seconds, ThemeSong.Arrange);

    public static AudioClip Fever { get; } = Song.Loop(FeverSong.Seconds, FeverSong.Arrange);

    /// <summary>
    /// The timed mode's streak. It comes in over the theme at any moment, so it is a shimmer with no beat to fall out
    /// of step, on notes that suit all of the theme's chords.
    /// </summary>
    public static AudioClip Combo { get; } = Song.Loop(SwellSeconds, ArrangeSwell, Loudness.Burst);

    private static Track[] ArrangeSwell() =>
    [
        new(Play(Pad, SwellSeconds / 2, "G3+C4+D4+G4 A3+D4+G4+C5") * 0.3f, Wet: 0.3f),
        new(Play(Bell, SwellSeconds / 80, Repeat("C5 D5 G5 A5 C6 D6 G6 D6 C6 G5", 8)) * 0.3f, Pan: -0.6f, Wet: 0.6f),
        new(Play(Marimba, SwellSeconds / 96, Repeat("G4 C5 G4 C5 G4 D5 G4 D5", 12)) * 0.2f, Pan: 0.6f, Wet: 0.4f),
    ];
}
