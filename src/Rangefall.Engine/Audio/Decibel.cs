namespace Rangefall.Engine.Audio;

/// <summary>Converts between decibels and the factors that samples are multiplied by.</summary>
public static class Decibel
{
    /// <summary>The bottom of a fader: nothing is heard at or below it.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => MathF.Max(20 * MathF.Log10(gain), Silence);
}
