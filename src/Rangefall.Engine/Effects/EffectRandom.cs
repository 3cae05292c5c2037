namespace Rangefall.Engine.Effects;

/// <summary>
/// The chance behind things that are only seen, kept apart so that a new spark never changes a seeded game.
/// </summary>
internal static class EffectRandom
{
    private static Random _random = new(0);

    public static float Value => _random.NextSingle();

    public static float Signed => Value * 2 - 1;

    public static float Of(Between range) => range.At(Value);

    /// <summary>A direction within that many degrees of +z.</summary>
    public static Vector3 InCone(float degrees)
    {
        var z = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Value);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    public static void Reset() => _random = new Random(0);
}
