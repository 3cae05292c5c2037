namespace Rangefall.Engine.Maths;

/// <summary>The run's seeded source of chance: the same seed and the same inputs play the same game.</summary>
public static class Rand
{
    private static Random _random = new(0);

    public static int Seed { get; private set; }

    /// <summary>A real number from 0 to 1, both included.</summary>
    public static float Value => _random.Next(0, 1 << 24 | 1) / (float)(1 << 24);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Any rotation, each as likely as the next.</summary>
    public static Quaternion Rotation
    {
        get
        {
            var share = Value;
            var (a, b) = (OnUnitCircle * MathF.Sqrt(1 - share), OnUnitCircle * MathF.Sqrt(share));
            return new Quaternion(a.X, a.Y, b.X, b.Y);
        }
    }

    /// <summary>A whole number that never reaches <paramref name="end"/>; equal bounds give that value.</summary>
    public static int Range(int start, int end) =>
        end >= start ? _random.Next(start, end) : _random.Next(end, start) + 1;

    /// <summary>A real number between the bounds, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }
}
