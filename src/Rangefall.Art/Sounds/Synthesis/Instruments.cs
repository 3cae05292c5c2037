/*
 * Mixes short recipes into drums and pitched instruments. The pitched ones share the shape of the
 * Instrument delegate, so Play can take them by name, while the drums are ready sounds for Beat.
 * Struck and plucked ones add a fixed time to the note's length, so even short notes ring on into
 * the next.
 */
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>The toy band that plays the music and every jingle.</summary>
public static class Instruments
{
    public static Sound Kick => Blip(150, 52, 0.24f).Drive(1.5f) + Puff(900, 0.012f) * 0.15f;

    /// <summary>
    /// Three quick strokes at 0, 9 and 18 milliseconds run into the longer puff at 20, so they are
    /// heard as one clap.
    /// </summary>
    public static Sound Clap => Puff(1300, 0.03f, resonance: 1.5f).Echo(0.009f, 0.8f, repeats: 2) * 0.6f
        + Puff(1200, 0.16f, resonance: 1.3f).After(0.02f);

    public static Sound Shaker => Noise(0.08f).BandPass(8000, resonance: 2).Struck(attack: 0.012f);

    public static Sound Cymbal => Noise(1.4f).BandPass(8500, resonance: 1.5f).Struck(attack: 0.004f);

    public static Sound Marimba(float hertz, float seconds) =>
        Modes(hertz, 0.45f + seconds / 2, (2, 0.08f), (4, 0.28f), (9.9f, 0.06f)) + Puff(hertz * 2, 0.012f) * 0.15f;

    public static Sound Bell(float hertz, float seconds) =>
        Modes(hertz, 0.5f + seconds, (2, 0.2f), (3, 0.06f), (5.4f, 0.08f));

    public static Sound SteelDrum(float hertz, float seconds) =>
        Fm(hertz, ratio: 1.003f, depth: (1.7f, 0.3f), 0.45f + seconds).Struck(attack: 0.006f);

    public static Sound Ukulele(float hertz, float seconds) => Pluck(hertz, 0.25f + seconds);

    public static Sound Bass(float hertz, float seconds) =>
        Fm(hertz, ratio: 1, depth: (1.8f, 0.6f, 0.2f), seconds * 0.95f).Fade(0.005f, seconds * 0.7f);

    public static Sound Whistle(float hertz, float seconds) =>
        (Fm(new Glide(hertz * 0.96f, hertz, 0.05f).Wobbling(5.5f, 0.006f), ratio: 1, depth: 0.25f, seconds)
            + Noise(seconds).BandPass(hertz, resonance: 12) * 0.15f).Fade(0.03f, seconds * 0.45f);

    /// <summary>
    /// The two saws lie 0.6% apart and beat slowly, about 2.6 times a second at 440 hertz. From 600
    /// hertz up, the 2100 limit sets where the filter ends.
    /// </summary>
    public static Sound Horn(float hertz, float seconds) =>
        (Saw(hertz * 0.997f, seconds + 0.05f) * 0.6f + Saw(hertz * 1.003f, seconds + 0.05f) * 0.4f)
            .LowPass((hertz, MathF.Min(hertz * 3.5f, 2100), 0.04f)).Fade(0.012f, 0.04f + seconds * 0.4f);

    /// <summary>
    /// The fades need 0.75 seconds together, so notes held for less than 0.45 never reach full
    /// level.
    /// </summary>
    public static Sound Pad(float hertz, float seconds) =>
        (Triangle(hertz * 0.997f, seconds + 0.3f) * 0.6f + Triangle(hertz * 1.003f, seconds + 0.3f) * 0.4f)
            .Fade(0.25f, 0.5f);

    public static Sound Chip(float hertz, float seconds) =>
        Square(hertz, 0.12f + seconds).LowPass((2400, 700)).Struck(attack: 0.003f);
}
