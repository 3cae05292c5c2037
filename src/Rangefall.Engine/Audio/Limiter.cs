namespace Rangefall.Engine.Audio;

/// <summary>Turns the whole mix down while it is too loud, and rounds off the peaks that outrun that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private float _peak = Threshold;
    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _peak = MathF.Max(level, float.Lerp(_peak, Threshold, Release));
            _gain = float.Lerp(_gain, Threshold / _peak, Attack);
            stereo[i] = Round(stereo[i] * _gain);
            stereo[i + 1] = Round(stereo[i + 1] * _gain);
        }
    }

    private static float Round(float sample)
    {
        const float Knee = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
