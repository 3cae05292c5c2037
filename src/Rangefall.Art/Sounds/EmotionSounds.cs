using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>The little voice of the emoji bubble: a buzz through a mouth that moves from vowel to vowel.</summary>
public static class EmotionSounds
{
    /// <summary>"Yay!", "woo-hoo!" and a laugh.</summary>
    public static AudioClip[] Good { get; } =
    [
        Say(Syllable((392, 587, 0.14f), Ee, Ah, 0.17f) + Syllable((587, 523), Ah, Ee, 0.24f).After(0.12f)),
        Say(Syllable((392, 523), Oo, Oh, 0.16f) + Syllable((784, 587), Oo, Oh, 0.32f).After(0.19f)),
        Say(Sound.Mix(new float[] { 659, 587, 523, 440 }.Select(
            (hertz, i) => Syllable((hertz, hertz * 0.9f), Ah, Ah, 0.09f).After(i * 0.115f)))),
    ];

    /// <summary>"Aww" and "uh-oh".</summary>
    public static AudioClip[] Bad { get; } =
    [
        Say(Syllable((392, 247), Ah, Oo, 0.55f)),
        Say(Syllable(392, Ah, Ah, 0.11f) + Syllable((330, 294), Oh, Oo, 0.3f).After(0.18f)),
    ];

    /// <summary>"Huh?" and "uh-uh".</summary>
    public static AudioClip[] NoBullet { get; } =
    [
        Say(Syllable((262, 494), Oh, Ah, 0.24f)),
        Say(Syllable(349, Ah, Oh, 0.1f) + Syllable((294, 262), Ah, Oh, 0.14f).After(0.16f)),
    ];

    // A vowel is the two resonances of the mouth.
    private static Vector2 Ah => new(900, 1400);

    private static Vector2 Ee => new(400, 2200);

    private static Vector2 Oh => new(580, 1000);

    private static Vector2 Oo => new(400, 850);

    private static Sound Syllable(Glide pitch, Vector2 from, Vector2 to, float seconds)
    {
        var buzz = Saw(pitch.Wobbling(7, 0.015f), seconds);
        return (buzz.BandPass((from.X, to.X), resonance: 4) + buzz.BandPass((from.Y, to.Y), resonance: 7) * 0.45f)
            .Fade(0.025f, seconds / 2);
    }

    private static AudioClip Say(Sound words) => words.LowPass(2600).Room(0.1f, 0.3f).ToClip(Loudness.Chime);
}
