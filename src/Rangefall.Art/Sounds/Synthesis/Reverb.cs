namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>A soft room: echoes of unrelated lengths that grow duller each time round, smeared together.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    private static readonly int[] _echoLengths = [1021, 1213, 1399, 1601, 1811];
    private static readonly int[] _smearLengths = [127, 337, 521];

    /// <summary>The room's answer alone, which dies away in that time.</summary>
    /// <param name="stretch">Samples added to every echo: two rooms that differ a little make a wide one.</param>
    public static float[] Of(float[] dry, float seconds, int stretch = 0)
    {
        var wet = new float[dry.Length];
        foreach (var length in _echoLengths)
        {
            var line = new float[length + stretch];
            var feedback = MathF.Pow(0.001f, line.Length / (seconds * Mixer.SampleRate));
            var dulled = 0f;
            for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 < line.Length ? slot + 1 : 0)
            {
                dulled += (line[slot] - dulled) * Brightness;
                line[slot] = dry[i] + dulled * feedback + Samples.Floor;
                wet[i] += dulled * (1f / 3);
            }
        }

        foreach (var length in _smearLengths)
        {
            var line = new float[length + stretch];
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 < line.Length ? slot + 1 : 0)
            {
                var delayed = line[slot];
                line[slot] = wet[i] + delayed * Smear;
                wet[i] = delayed - line[slot] * Smear;
            }
        }

        return wet;
    }
}
