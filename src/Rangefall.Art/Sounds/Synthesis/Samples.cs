namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>Plain arithmetic on buffers of samples.</summary>
internal static class Samples
{
    /// <summary>
    /// Keeps a dying filter away from the tiny numbers on which a processor is a hundred times slower.
    /// </summary>
    public const float Floor = 1e-12f;

    /// <summary>Adds as much of the source as fits.</summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (int i = 0, count = Math.Min(source.Length, target.Length); i < count; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    public static float Peak(float[] samples)
    {
        var peak = Floor;
        foreach (var sample in samples)
        {
            peak = MathF.Abs(sample) > peak ? MathF.Abs(sample) : peak;
        }

        return peak;
    }

    public static void SetPeak(float[] samples, float peak)
    {
        var gain = peak / Peak(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static void Fade(float[] samples, float rise, float fall)
    {
        for (int i = 0, count = FramesWithin(rise); i < count; i++)
        {
            samples[i] *= (float)i / count;
        }

        for (int i = 0, count = FramesWithin(fall); i < count; i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }

        int FramesWithin(float seconds) => Math.Min(Mixer.FramesIn(seconds), samples.Length);
    }
}
