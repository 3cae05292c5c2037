namespace Rangefall.Art.Sounds.Synthesis;

public sealed partial class Sound
{
    /// <summary>What is left of a struck sound at its end: too little to hear it stop.</summary>
    internal const float Remainder = 0.003f;

    private const float Flat = 0.707f;

    /// <summary>Rises at once and dies away over the whole length, like anything that is hit.</summary>
    public Sound Struck(float attack = 0.002f) => Changed(samples =>
    {
        var (level, decay) = (1f, MathF.Pow(Remainder, 1f / samples.Length));
        for (var i = 0; i < samples.Length; i++, level *= decay)
        {
            samples[i] *= level - Remainder;
        }

        Samples.Fade(samples, attack, 0);
    });

    public Sound Fade(float rise, float fall) => Changed(samples => Samples.Fade(samples, rise, fall));

    /// <summary>Grows smoothly until that share of its length, and sinks again.</summary>
    public Sound Swell(float peakAt = 0.5f) =>
        Shaped(time => Scalar.SmoothStep(MathF.Min(time / Seconds / peakAt, (1 - time / Seconds) / (1 - peakAt))));

    public Sound Tremolo(float rate, float depth = 1) =>
        Shaped(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    public Sound LowPass(Glide hertz, float resonance = Flat) => Filtered(Band.Low, hertz, resonance);

    public Sound HighPass(Glide hertz) => Filtered(Band.High, hertz, Flat);

    public Sound BandPass(Glide hertz, float resonance = 1) => Filtered(Band.Middle, hertz, resonance);

    /// <summary>Squashes the peaks, which thickens a sound and lets a low one be heard on small speakers.</summary>
    public Sound Drive(float amount) => Changed(samples =>
    {
        Samples.SetPeak(samples, amount);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i]);
        }
    });

    public Sound Echo(float every, float feedback, int repeats = 3) =>
        Mix(Enumerable.Range(0, repeats + 1).Select(i => After(every * i) * MathF.Pow(feedback, i)));

    public Sound Room(float wet = 0.15f, float seconds = 0.5f) =>
        Changed(samples => Samples.Add(Reverb.Of(samples, seconds), samples, wet), tail: seconds * 0.6f);

    private Sound Shaped(Func<float, float> gainAt) => Changed(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gainAt((float)i / Mixer.SampleRate);
        }
    });

    // Filters keep the peak, so that the weights in a recipe mean the same whatever a layer has been through.
    private Sound Filtered(Band band, Glide hertz, float resonance) => Changed(samples =>
    {
        var peak = Samples.Peak(samples);
        Filter.Apply(samples, band, hertz, resonance);
        Samples.SetPeak(samples, peak);
    });
}
