/*
 * Builds clips from weighted layers of synthesised sound, which ToClip or ToLoop masters and
 * brings to a set loudness. The recipes are put together once, when the class is first used.
 * SoundLibrary finds the public properties by reflection and keys them by name, so each must hold
 * an AudioClip or an array of them. Boom returns an unfinished Sound, to which ItemSounds adds a
 * layer for its bomb.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>What is heard after the shot: shells, ricochets, blasts and the stranger kinds of ammunition.</summary>
public static class BulletSounds
{
    /// <summary>
    /// Only the clink echoes, at 0.07 and 0.14 seconds with gains 0.4 and 0.16; the knock joins
    /// outside the echo and is heard once.
    /// </summary>
    public static AudioClip ShellDrop { get; } =
        (Clink(Hertz("A6"), 0.08f).Echo(0.07f, 0.4f, repeats: 2) + Knock(700, 0.02f) * 0.5f).ToClip(Loudness.Faint);

    public static AudioClip[] Ricochets { get; } = Takes(Loudness.Handling, pitch =>
        Knock(900 * pitch, 0.03f)
        + Sine(new Glide(1800 * pitch, 650 * pitch).Wobbling(55, 0.03f), 0.32f).Struck(0.01f));

    /// <summary>
    /// The wobble swings the buzz 30% either way, 47 times a second: around 220 hertz that is 154
    /// to 286, which roughens a plain slide.
    /// </summary>
    public static AudioClip[] LightningHits { get; } = Takes(Loudness.Hit, pitch =>
        Saw(new Glide(220 * pitch, 130).Wobbling(47, 0.3f), 0.2f).BandPass((1500, 600), resonance: 2).Struck()
        + Debris(8, 0.14f, 5500 * pitch, 9000, hertz => Puff(hertz, 0.012f, resonance: 4)) * 0.35f);

    /// <summary>A bullet that bursts: heard often, so it is short.</summary>
    public static AudioClip SmallBlast { get; } = Boom(size: 0.45f, hertz: 190).ToClip(Loudness.Burst);

    /// <summary>A rocket or a grenade.</summary>
    public static AudioClip Blast { get; } = Boom(size: 1, hertz: 140).ToClip(Loudness.Blast);

    public static AudioClip Split { get; } =
        Debris(6, 0.16f, 300, 620, hertz => Blip(hertz, hertz * 2, 0.06f) + Puff(hertz * 3, 0.02f) * 0.5f)
            .Room().ToClip(Loudness.Shot);

    /// <summary>The bouncing ball against a wall.</summary>
    public static AudioClip[] Bounces { get; } = Takes(Loudness.Handling, pitch =>
        Sine(new Glide(220 * pitch, 440 * pitch, 0.06f).Wobbling(28, 0.05f), 0.18f).Struck());

    public static AudioClip ArrowHit { get; } =
        (Knock(280) + Triangle(147, 0.3f).Tremolo(32).Struck() * 0.5f).ToClip(Loudness.Hit);

    /// <summary>A launched or thrown grenade on its way.</summary>
    public static AudioClip GrenadeThrow { get; } =
        (Clink(Hertz("E6"), 0.08f) * 0.3f + Whoosh((400, 1100), 0.32f).Tremolo(14, 0.6f)).ToClip(Loudness.Click);

    public static AudioClip[] Freezes { get; } = [Frost("A6 G6 E6 D6 C6 G5"), Frost("G6 E6 D6 C6 A5 E5")];

    /// <summary>An anti-gravity field opening.</summary>
    public static AudioClip FieldOpen { get; } =
        (Fm(new Glide(98, 392, 0.5f).Wobbling(9, 0.04f), ratio: 2, depth: 1, 0.9f).Swell(0.3f)
            + Blip(180, 65, 0.3f) + Play(Bell, 0.09f, ". . G5 D6 G6") * 0.3f).Room(0.3f, 0.9f).ToClip(Loudness.Cue);

    /// <summary>A loop for the gravity gun's beam; its tones fit it a whole number of times.</summary>
    public static AudioClip EnergyHum { get; } =
        (Saw(98, 2.5f).LowPass(new Glide(520, 520).Wobbling(2, 0.35f), resonance: 3) + Sine(147, 2.5f) * 0.4f
            + Sine(392, 2.5f).Tremolo(7) * 0.15f).Fade(0.5f, 0.5f).ToLoop(seconds: 2, Loudness.Click);

    /// <summary>
    /// Size stretches the layers but not the 0.08 seconds before the debris: 0.45 gives a rumble of
    /// 0.585 seconds, 1.4 one of 1.82. It does not set the level, which the caller's ToClip does.
    /// The debris joins after Drive, so it escapes the squashing.
    /// </summary>
    internal static Sound Boom(float size, float hertz) =>
        ((Blip(hertz, hertz / 3, 0.6f * size) * 0.35f + Rumble((2400, 170, 0.7f * size), 1.3f * size)).Drive(2.5f)
            + Debris(9, 0.6f * size, 350, 1300, bit => Puff(bit, 0.06f, resonance: 2)).After(0.08f) * 0.22f)
            .LowPass(3000).Room(0.2f, 0.8f * size);

    /// <summary>
    /// The sixth note starts at 5 * 0.06 = 0.3 seconds, so the whole tune begins inside the 0.7
    /// seconds of the whoosh.
    /// </summary>
    private static AudioClip Frost(string notes) =>
        (Play(Bell, 0.06f, notes) * 0.5f + Whoosh((1800, 400), 0.7f, peakAt: 0.1f) * 0.6f
            + Debris(18, 0.6f, 5500, 9000, hertz => Clink(hertz, 0.07f)) * 0.2f).Room(0.35f, 1).ToClip(Loudness.Cue);
}
