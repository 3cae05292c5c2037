/*
 * Builds the hit and break clips of each material as arrays of takes. Hits vary either by the
 * pitch factor that Takes hands to the recipe or, for ringing materials, by the notes given to
 * Tuned. Breaks go through the Breaks helper, which adds drive and room, or through Prize, which
 * plays a tune. SoundLibrary reads the public properties by reflection and uses their names as
 * keys, so renaming one changes the name it is found by.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>How each material takes a hit and how it breaks, under the names that the target table uses.</summary>
public static class MaterialSounds
{
    public static AudioClip[] JuiceHit { get; } = Takes(Loudness.Hit, pitch =>
        Blip(300 * pitch, 140 * pitch, 0.11f) + Puff((700 * pitch, 1500), 0.09f, resonance: 4) * 0.8f
        + Drop(600 * pitch).After(0.03f) * 0.3f);

    /// <summary>
    /// The tremolo's rate follows the pitch too, so a higher take also flutters faster; at depth
    /// 0.6 the gain dips to 0.4 and never closes fully.
    /// </summary>
    public static AudioClip[] JuiceBreak { get; } = Breaks(pitch =>
        Blip(260 * pitch, 85, 0.18f) * 0.35f + Puff((1700 * pitch, 400), 0.4f, resonance: 2).Tremolo(47 * pitch, 0.6f)
        + Debris(9, 0.32f, 380 * pitch, 1000, Drop).After(0.04f) * 0.25f);

    public static AudioClip[] PulpHit { get; } = Takes(Loudness.Hit, pitch =>
        Blip(240 * pitch, 125 * pitch, 0.12f) + Puff(520 * pitch, 0.08f, resonance: 2) * 0.9f);

    public static AudioClip[] PulpBreak { get; } = Breaks(pitch =>
        Blip(210 * pitch, 75, 0.2f) * 0.3f + Puff((480 * pitch, 1400), 0.36f, resonance: 4).Tremolo(31 * pitch, 0.7f)
        + Puff(1300 * pitch, 0.06f) * 0.7f + Debris(6, 0.3f, 220 * pitch, 480, Drop).After(0.06f) * 0.25f);

    /// <summary>
    /// One take a note: E6 is about 1319 hertz, with a knock an octave below it at 659.
    /// </summary>
    public static AudioClip[] GlassHit { get; } =
        Tuned("E6 G6 A6", hertz => Clink(hertz, 0.16f) + Knock(hertz / 2, 0.025f) * 0.6f);

    public static AudioClip[] GlassBreak { get; } = Breaks(pitch =>
        Blip(420 * pitch, 200, 0.07f) * 0.7f
        + Puff(7500 * pitch, 0.25f, resonance: 2) * 0.4f + Puff(1500, 0.07f) * 0.7f
        + Debris(9, 0.3f, 1150 * pitch, 1950, hertz => Clink(hertz, 0.13f)) * 0.5f
        + Debris(16, 0.45f, 5400 * pitch, 8500, hertz => Clink(hertz, 0.09f)) * 0.2f);

    public static AudioClip[] CeramicHit { get; } =
        Tuned("A5 C6 D6", hertz => Clink(hertz, 0.1f) + Knock(hertz * 0.6f, 0.04f) * 0.7f);

    /// <summary>
    /// Weights above 1 do no harm here: Drive first brings the peak of the whole mix to a fixed
    /// value, so only the ratios between the layers count.
    /// </summary>
    public static AudioClip[] CeramicBreak { get; } = Breaks(pitch =>
        Blip(340 * pitch, 150, 0.1f) * 0.8f + Puff((1700 * pitch, 900), 0.16f) * 1.1f
        + Debris(14, 0.38f, 720 * pitch, 1750, hertz => Clink(hertz, 0.07f) + Puff(hertz, 0.015f) * 0.6f) * 0.55f);

    public static AudioClip[] MetalHit { get; } =
        Tuned("G4 A4 C5", hertz => Clank(hertz, 0.24f) + Puff(1500, 0.02f) * 0.5f);

    public static AudioClip[] MetalBreak { get; } = Breaks(pitch =>
        Clank(294 * pitch, 0.5f) + Blip(240, 100, 0.12f) * 0.7f + Puff(1400 * pitch, 0.12f) * 0.8f
        + Debris(7, 0.4f, 420 * pitch, 950, hertz => Clank(hertz, 0.12f)).After(0.05f) * 0.5f);

    public static AudioClip[] WoodHit { get; } = Takes(Loudness.Hit, pitch =>
        Knock(340 * pitch, 0.11f) + Blip(220 * pitch, 150, 0.06f) * 0.4f);

    public static AudioClip[] WoodBreak { get; } = Breaks(pitch =>
        Knock(190 * pitch, 0.18f) * 0.5f + Debris(8, 0.1f, 800 * pitch, 1700, hertz => Puff(hertz, 0.06f, 2))
        + Debris(8, 0.36f, 280 * pitch, 720, hertz => Knock(hertz)).After(0.06f) * 0.4f);

    public static AudioClip[] RubberHit { get; } = Takes(Loudness.Hit, pitch =>
        Squeak(784 * pitch, 1175 * pitch, 0.1f) * 0.6f + Blip(260 * pitch, 170, 0.07f));

    /// <summary>
    /// The squeak falls where the one of the hit rises, and it waits 0.05 seconds so that the pop
    /// is heard first.
    /// </summary>
    public static AudioClip[] RubberBreak { get; } = Breaks(pitch =>
        Blip(620 * pitch, 130, 0.1f) + Puff((1500 * pitch, 700), 0.09f) * 1.4f
        + Squeak(1175 * pitch, 440 * pitch, 0.26f).Tremolo(34, 0.6f).After(0.05f) * 0.3f);

    public static AudioClip[] PastryHit { get; } = Takes(Loudness.Hit, pitch =>
        Rumble(950 * pitch, 0.09f) + Blip(330 * pitch, 200, 0.07f) * 0.6f);

    public static AudioClip[] PastryBreak { get; } = Breaks(pitch =>
        Blip(380 * pitch, 150, 0.12f) * 0.4f + Rumble((1600 * pitch, 500), 0.24f)
        + Debris(20, 0.3f, 700 * pitch, 1900, hertz => Puff(hertz, 0.025f, resonance: 3)) * 0.6f);

    public static AudioClip[] ClayHit { get; } = Takes(Loudness.Hit, pitch => Knock(880 * pitch, 0.06f));

    public static AudioClip[] ClayBreak { get; } = Breaks(pitch =>
        Knock(660 * pitch, 0.09f) + Puff((1450 * pitch, 700), 0.2f) * 1.2f + Blip(360, 160, 0.09f) * 0.6f
        + Debris(9, 0.24f, 850 * pitch, 1600, hertz => Knock(hertz, 0.035f)).After(0.02f) * 0.45f);

    /// <summary>
    /// A held time of 0 still rings, because Bell adds half a second of its own.
    /// </summary>
    public static AudioClip[] LampHit { get; } =
        Tuned("C6 D6 E6", hertz => Bell(hertz, 0) + Clank(hertz / 2, 0.1f) * 0.5f);

    public static AudioClip[] LampBreak { get; } = [Prize("C5 E5 G5 C6 E6 G6 C6+E6"), Prize("G4 C5 E5 A5 C6 E6 C6+G6")];

    /// <summary>
    /// The leading rest holds the tune back by one step, 0.06 seconds, so the burst sounds before
    /// the first bell.
    /// </summary>
    public static AudioClip[] PackBreak { get; } = [Prize(". G5 C6 E6"), Prize(". E5 G5 C6"), Prize(". A5 C6 G6")];

    /// <summary>
    /// Drive comes before Room so that the echoes are not squashed along with the burst. It sets
    /// the peak to 1.3 and bends it to tanh(1.3), about 0.86, which is a mild squeeze.
    /// </summary>
    private static AudioClip[] Breaks(Func<float, Sound> recipe) =>
        Takes(Loudness.Burst, pitch => recipe(pitch).Drive(1.3f).Room(0.12f, 0.4f));

    /// <summary>
    /// Makes one clip for each word, in order. The words go straight to Hertz without the handling
    /// that Play gives them, so they must be single notes: a rest such as "." would throw for want
    /// of a second character.
    /// </summary>
    private static AudioClip[] Tuned(string notes, Func<float, Sound> recipe) =>
        [.. Words(notes).Select(note => recipe(Hertz(note)).ToClip(Loudness.Hit))];

    /// <summary>
    /// Takes no pitch factor, so the takes of a prize differ only in their notes.
    /// </summary>
    private static AudioClip Prize(string notes) =>
        (Blip(260, 700, 0.09f) + Knock(300) * 0.7f + Puff(1300, 0.08f) * 0.7f + Play(Bell, 0.06f, notes) * 0.45f)
            .Room().ToClip(Loudness.Burst);

    /// <summary>
    /// Slides up almost an octave, from 600 to 1140 hertz for instance. Debris takes it directly as
    /// a recipe, so it must keep its single parameter.
    /// </summary>
    private static Sound Drop(float hertz) => Sine((hertz, hertz * 1.9f), 0.06f).Struck();

    private static Sound Squeak(float from, float to, float seconds) =>
        Fm(new Glide(from, to).Wobbling(35, 0.025f), ratio: 1, depth: 0.6f, seconds).Swell(0.25f);
}
