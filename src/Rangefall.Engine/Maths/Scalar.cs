namespace Rangefall.Engine.Maths;

/// <summary>The arithmetic on single numbers that the standard library lacks.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>How far the value lies between the two ends, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + MathF.CopySign(maxChange, target - value);

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);
}
