namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>
/// The raw sources that every recipe starts from. Each peaks at about 1, and is the same on every run.
/// </summary>
public static partial class Synth
{
    public static Sound Sine(Glide hertz, float seconds) =>
        Oscillator(hertz, seconds, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Sound Triangle(Glide hertz, float seconds) =>
        Oscillator(hertz, seconds, static (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Sound Saw(Glide hertz, float seconds) => Oscillator(hertz, seconds, SawAt);

    public static Sound Square(Glide hertz, float seconds) =>
        Oscillator(hertz, seconds, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    public static Sound Noise(float seconds, int seed = 0) => new(seconds, samples =>
    {
        var random = new Random(seed + samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSingle() * 2 - 1;
        }
    });

    /// <summary>
    /// A sine bent by a second one: the deeper, the brighter; a ratio that is not whole makes it metallic.
    /// </summary>
    public static Sound Fm(Glide hertz, float ratio, Glide depth, float seconds) => new(seconds, samples =>
    {
        var (phase, step, bend) = (0d, 0d, 0f);
        for (var i = 0; i < samples.Length; i++, phase += step)
        {
            if (i % Glide.Interval == 0)
            {
                step = Math.Tau * hertz.At(i, samples.Length) / Mixer.SampleRate;
                bend = depth.At(i, samples.Length);
            }

            samples[i] = (float)Math.Sin(phase + bend * Math.Sin(phase * ratio));
        }
    });

    /// <summary>A struck body, told by its overtones; the higher ones die sooner.</summary>
    public static Sound Modes(float hertz, float seconds, params (float Ratio, float Gain)[] overtones) =>
        new Sound(seconds, samples =>
        {
            foreach (var (ratio, gain) in overtones.Prepend((Ratio: 1, Gain: 1)))
            {
                var frames = hertz * ratio < Mixer.SampleRate / 3 ? (int)(samples.Length / MathF.Sqrt(ratio)) : 0;
                var turn = Complex.FromPolarCoordinates(
                    Math.Pow(Sound.Remainder / 2, 1d / frames), Math.Tau * hertz * ratio / Mixer.SampleRate);
                Complex value = gain;
                for (var i = 0; i < frames; i++, value *= turn)
                {
                    samples[i] += (float)value.Imaginary;
                }
            }

            Samples.SetPeak(samples, 1);
        }).Fade(0.001f, seconds / 10);

    /// <summary>A string plucked a fifth of the way along.</summary>
    public static Sound Pluck(float hertz, float seconds) => Modes(hertz, seconds,
        [.. Enumerable.Range(2, 8).Select(n => ((float)n, 1.5f * MathF.Sin(n * MathF.PI / 5) / MathF.Pow(n, 1.5f)))]);

    private static Sound Oscillator(Glide hertz, float seconds, Func<float, float, float> wave) =>
        new(seconds, samples =>
        {
            var (phase, step) = (0d, 0f);
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % Glide.Interval == 0)
                {
                    step = hertz.At(i, samples.Length) / Mixer.SampleRate;
                }

                samples[i] = wave((float)phase, step);
                phase += phase + step < 1 ? step : step - 1d;
            }
        });

    // The jump is rounded over a sample to each side, or its overtones would fold back as a gritty whine.
    private static float SawAt(float phase, float step)
    {
        var (after, before) = (MathF.Max(1 - phase / step, 0), MathF.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + after * after - before * before;
    }
}
