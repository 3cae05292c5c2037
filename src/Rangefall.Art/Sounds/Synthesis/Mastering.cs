namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>The last touches that every clip gets, so that no recipe has to think of them.</summary>
internal static class Mastering
{
    private const float MaxPeak = 0.89f;
    private const float RumbleHertz = 35;

    // The ear is keenest here, and tires here first.
    private const float HarshHertz = 3300;
    private const float HarshCut = 0.45f;

    // Below this the ear and small speakers both fall off, so it counts for less in loudness.
    private const float BassHertz = 110;
    private const float WindowSeconds = 0.1f;

    public static void Soften(float[] samples)
    {
        Filter.Apply(samples, Band.High, RumbleHertz, resonance: 0.6f);
        Filter.Apply(samples, Band.Dip, HarshHertz, resonance: 0.8f, dip: HarshCut);
    }

    /// <summary>Softens the samples and folds their end over their beginning, which leaves no seam.</summary>
    public static float[] Loop(float[] samples, float seconds)
    {
        Soften(samples);
        var loop = new float[Mixer.FramesIn(seconds)];
        for (var start = 0; start < samples.Length; start += loop.Length)
        {
            Samples.Add(samples.AsSpan(start), loop, gain: 1);
        }

        return loop;
    }

    public static void Level(float[] samples, Loudness loudness, int channels = 1)
    {
        var rate = Mixer.SampleRate * channels;
        var window = (int)(WindowSeconds * rate);
        var powers = new float[window];
        var (bass, sum, loudest) = (0f, 0d, 0d);
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 < window ? slot + 1 : 0)
        {
            bass += (samples[i] - bass) * (MathF.Tau * BassHertz / rate);
            var power = (samples[i] - bass) * (samples[i] - bass);
            sum += power - powers[slot];
            powers[slot] = power;
            loudest = Math.Max(loudest, sum);
        }

        var gain = Decibel.ToGain((int)loudness) / (float)Math.Sqrt(loudest / window);
        Samples.SetPeak(samples, MathF.Min(Samples.Peak(samples) * gain, MaxPeak));
    }
}
