/*
 * Builds the clips for drawing and reloading guns, plus the dry trigger, once for the class. Most
 * are short timelines: After sets when a layer starts, in seconds from the start of the clip, and
 * ToClip then levels the sum. Latch, Slide and Charge are the shared building blocks, so a change
 * to one alters every clip that uses it. They are methods and no clip reads another, so the order
 * of initialisation does not matter.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

public static partial class WeaponSounds
{
    public static AudioClip DryFire { get; } =
        (Knock(900, 0.03f) + Knock(600, 0.04f).After(0.045f) * 0.6f).ToClip(Loudness.Handling);

    public static AudioClip ClipCatch { get; } = Knock(1320, 0.03f).ToClip(Loudness.Faint);

    public static AudioClip LightDraw { get; } =
        (Whoosh((600, 1500), 0.14f) * 0.5f + Latch(950).After(0.12f) + Latch(1200).After(0.2f)).ToClip(Loudness.Click);

    public static AudioClip LightClipOut { get; } =
        (Latch(1100) + Slide(1500, 800).After(0.03f)).ToClip(Loudness.Handling);

    public static AudioClip LightClipIn { get; } =
        (Latch(750) + Latch(1200).After(0.07f) * 0.8f).ToClip(Loudness.Click);

    /// <summary>
    /// The slide starts at 0.17 s and lasts 0.11 s, so the last latch lands at 0.28 s, right where
    /// it stops. Move one and the other must follow.
    /// </summary>
    public static AudioClip HeavyDraw { get; } =
        (Whoosh((350, 1000), 0.18f) * 0.5f + Latch(520).After(0.15f) + Slide(700, 1200).After(0.17f)
            + Latch(700).After(0.28f)).ToClip(Loudness.Click);

    public static AudioClip HeavyClipOut { get; } =
        (Latch(700) + Slide(1100, 500).After(0.04f) + Knock(330).After(0.16f) * 0.6f).ToClip(Loudness.Handling);

    public static AudioClip HeavyClipIn { get; } =
        (Latch(420) + Blip(200, 110, 0.08f) * 0.6f + Latch(780).After(0.1f) * 0.8f).ToClip(Loudness.Click);

    public static AudioClip ShellDraw { get; } =
        (Slide(500, 1000) + Latch(390).After(0.09f) + Slide(1000, 550).After(0.15f) + Latch(520).After(0.24f))
            .ToClip(Loudness.Click);

    public static AudioClip ShellClipOut { get; } =
        (Latch(480) + Blip(300, 520, 0.08f).After(0.11f) * 0.6f).ToClip(Loudness.Handling);

    /// <summary>
    /// After shifts each strand inside the brackets, so the latch's own clank moves from 0.011 s to
    /// 0.091 s and keeps its place behind the knock.
    /// </summary>
    public static AudioClip ShellClipIn { get; } =
        (Blip(440, 260, 0.07f) * 0.7f + (Latch(560) + Knock(240) * 0.8f).After(0.08f)).ToClip(Loudness.Click);

    public static AudioClip EnergyDraw { get; } =
        (Latch(650) * 0.7f + Charge(131, 523, 0.3f) + Blip(784, 784, 0.2f).After(0.26f) * 0.5f).ToClip(Loudness.Click);

    public static AudioClip EnergyClipOut { get; } =
        (Latch(800) * 0.7f + Charge(523, 131, 0.32f)).ToClip(Loudness.Handling);

    public static AudioClip EnergyClipIn { get; } =
        (Charge(262, 784, 0.13f) + Blip(1047, 1047, 0.16f).After(0.11f) * 0.6f).ToClip(Loudness.Handling);

    public static AudioClip BowDraw { get; } =
        (Whoosh((400, 1100), 0.18f) * 0.5f + Knock(390).After(0.14f) + Pluck(196, 0.35f).After(0.16f) * 0.4f)
            .ToClip(Loudness.Click);

    /// <summary>
    /// At 38 to 70 cycles a second the saw's jumps are heard one by one, and the band-pass turns
    /// each into a small tick: a creak, not a note.
    /// </summary>
    public static AudioClip BowClipOut { get; } =
        Saw((38, 70), 0.2f).BandPass((500, 800), resonance: 6).Swell().ToClip(Loudness.Faint);

    public static AudioClip BowClipIn { get; } = Knock(660, 0.05f).ToClip(Loudness.Faint);

    /// <summary>
    /// The gain of 0.4 is on the clank alone. A caller's gain multiplies both layers: at 0.8 the
    /// clank ends up at 0.32.
    /// </summary>
    private static Sound Latch(float hertz) => Knock(hertz, 0.05f) + Clank(hertz * 1.3f, 0.06f).After(0.011f) * 0.4f;

    private static Sound Slide(float from, float to) => Whoosh((from, to), 0.11f).Tremolo(90, 0.5f) * 0.45f;

    private static Sound Charge(float from, float to, float seconds) =>
        Fm((from, to), ratio: 2, depth: 0.7f, seconds).Tremolo(30, 0.4f).Swell() * 0.5f;
}
