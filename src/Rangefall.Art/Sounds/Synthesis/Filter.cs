/*
 * Filters a buffer in place, carrying two states from sample to sample, so the samples must be
 * processed in order and resonance must not be zero.
 */
namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>What a filter lets through.</summary>
internal enum Band
{
    Low,
    Middle,
    High,

    /// <summary>Everything, with the middle turned down.</summary>
    Dip,
}

/// <summary>A two-pole state-variable filter, the kind that stays stable however fast it is swept.</summary>
internal static class Filter
{
    /// <summary>
    /// The tangent below runs to infinity at half the sample rate, so the cutoff stops short of it.
    /// </summary>
    private const float MaxHertz = 0.45f * Mixer.SampleRate;

    public static void Apply(float[] samples, Band band, Glide hertz, float resonance, float dip = 0)
    {
        var damping = 1 / resonance;
        var (middleState, lowState, tuning, scale) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // A glide that neither slides nor wobbles equals its own start, so it is read just
            // once.
            if (i == 0 || (i % Glide.Interval == 0 && hertz != hertz.From))
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz.At(i, samples.Length), MaxHertz) / Mixer.SampleRate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var input = samples[i] + Samples.Floor;
            var middle = scale * (middleState + tuning * (input - lowState));
            var low = lowState + tuning * middle;
            (middleState, lowState) = (2 * middle - middleState, 2 * low - lowState);
            // Damping scales the middle band to gain 1 at its centre, so a dip of 0.45 leaves 0.55
            // there.
            samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => damping * middle,
                Band.High => input - damping * middle - low,
                _ => input - dip * damping * middle,
            };
        }
    }
}
