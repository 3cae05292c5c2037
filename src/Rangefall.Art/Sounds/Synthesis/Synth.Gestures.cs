namespace Rangefall.Art.Sounds.Synthesis;

public static partial class Synth
{
    /// <summary>A struck tone that slides: falling it is a thump, rising a bubble.</summary>
    public static Sound Blip(float from, float to, float seconds) => Sine((from, to, seconds / 3), seconds).Struck();

    /// <summary>A burst of air around a frequency.</summary>
    public static Sound Puff(Glide hertz, float seconds, float resonance = 1) =>
        Noise(seconds, seed: (int)hertz.From).BandPass(hertz, resonance).Struck(0.001f);

    /// <summary>A burst of everything below a frequency.</summary>
    public static Sound Rumble(Glide hertz, float seconds) =>
        Noise(seconds, seed: (int)hertz.From).LowPass(hertz).Struck();

    /// <summary>Air that comes and goes.</summary>
    public static Sound Whoosh(Glide hertz, float seconds, float peakAt = 0.4f) =>
        Noise(seconds).BandPass(hertz, resonance: 2).LowPass(3000).Swell(peakAt);

    /// <summary>Hollow wood or hard plastic.</summary>
    public static Sound Knock(float hertz, float seconds = 0.08f) =>
        Modes(hertz, seconds, (1.58f, 0.55f), (2.41f, 0.35f), (3.7f, 0.15f)) + Puff(hertz * 2.5f, 0.015f) * 0.5f;

    /// <summary>A small piece of glass, china or brass.</summary>
    public static Sound Clink(float hertz, float seconds = 0.15f) =>
        Modes(hertz, seconds, (2.32f, 0.35f), (4.25f, 0.3f), (6.63f, 0.15f));

    /// <summary>Sheet metal, whose overtones crowd and beat.</summary>
    public static Sound Clank(float hertz, float seconds = 0.2f) =>
        Modes(hertz, seconds, (1.47f, 0.8f), (2.09f, 0.7f), (2.14f, 0.5f), (2.56f, 0.4f), (3.83f, 0.3f), (9.1f, 0.2f));

    /// <summary>Bits that land ever more thinly and softly, each at a frequency of its own within the range.</summary>
    public static Sound Debris(int count, float seconds, float lowest, float highest, Func<float, Sound> bit)
    {
        var random = new Random(count + (int)lowest);
        return Sound.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var share = (i + random.NextSingle()) / count;
            var hertz = lowest * MathF.Pow(highest / lowest, random.NextSingle());
            return bit(hertz).After(seconds * MathF.Pow(share, 1.6f)) * (1 - 0.8f * share);
        }));
    }

    /// <summary>Three takes of a recipe, which is handed a factor for its frequencies.</summary>
    public static AudioClip[] Takes(Loudness loudness, Func<float, Sound> recipe) =>
        [recipe(1).ToClip(loudness), recipe(0.891f).ToClip(loudness), recipe(1.122f).ToClip(loudness)];
}
