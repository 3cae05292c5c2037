/*
 * Builds the menu clips once, when the class is initialised, and hands out the same instances from
 * then on. Since * binds tighter than +, a gain weighs only the layer it follows. ToClip stands
 * outside the brackets, so a loudness applies to the whole mix and not to its last layer. No clip
 * reads another, so their order is free.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>The menus: wooden clicks, soft pages and small rewards.</summary>
public static class UiSounds
{
    public static AudioClip Click { get; } =
        (Blip(440, 784, 0.07f) + Knock(Hertz("G4"), 0.04f) * 0.5f).ToClip(Loudness.Click);

    /// <summary>
    /// The blip starts at 0.04 s, just as the knock's 0.04 s run out, so the two are heard in turn.
    /// </summary>
    public static AudioClip Toggle { get; } =
        (Knock(Hertz("E5"), 0.04f) * 0.6f + Blip(660, 1047, 0.07f).After(0.04f)).ToClip(Loudness.Click);

    public static AudioClip PageIn { get; } =
        (Whoosh((400, 1400), 0.2f, peakAt: 0.6f) + Blip(330, 523, 0.12f).After(0.13f) * 0.5f).ToClip(Loudness.Handling);

    public static AudioClip PageOut { get; } =
        (Whoosh((1300, 380), 0.2f, peakAt: 0.3f) + Blip(523, 330, 0.1f) * 0.4f).ToClip(Loudness.Handling);

    public static AudioClip Normal { get; } = Play(Marimba, 0.05f, "G5").ToClip(Loudness.Click);

    public static AudioClip Equip { get; } =
        (Knock(420) + Clank(620, 0.07f).After(0.07f) * 0.8f + Play(Marimba, 0.07f, ". C5+G5") * 0.45f)
            .Room(0.1f).ToClip(Loudness.Chime);

    /// <summary>
    /// Debris spreads seven clinks over 0.25 s; its own fading runs from 1 towards 0.2, and the 0.3
    /// scales that again.
    /// </summary>
    public static AudioClip Purchase { get; } =
        (Knock(330) * 0.8f + Debris(7, 0.25f, 1300, 1900, hertz => Clink(hertz, 0.08f)) * 0.3f
            + Play(Bell, 0.08f, ". G5+C6 C6+E6+G6 - -") * 0.5f).Room().ToClip(Loudness.Cue);

    public static AudioClip Insufficient { get; } = Play(Horn, 0.07f, "B3 . F3 - -").ToClip(Loudness.Chime);

    public static AudioClip Upgrade { get; } =
        (Play(SteelDrum, 0.055f, "C5 E5 G5 C6") + Play(Bell, 0.055f, ". . . . E6+G6 - -") * 0.4f
            + Whoosh((500, 1800), 0.25f, peakAt: 0.8f) * 0.3f).Room().ToClip(Loudness.Cue);

    /// <summary>A twinkle, as when the new-gun window opens.</summary>
    public static AudioClip Star { get; } =
        Play(Bell, 0.05f, "C6 G5 D6 A5 E6 C6 G6 E6 A6").Echo(0.15f, 0.3f).Room(0.3f, 1).ToClip(Loudness.Chime);

    /// <summary>
    /// Fanfare already returns a clip, so no ToClip follows.
    /// </summary>
    public static AudioClip NewGun { get; } =
        BattleSounds.Fanfare(0.1f, "E4+G4+C5 . G4 C5 F4+A4+C5 - G4+B4+D5 - G4+C5+E5 - - - - -");
}
