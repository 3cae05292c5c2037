namespace Rangefall.Art.Modelling;

/// <summary>Chance for art, which must come out the same in every run and on any thread.</summary>
public static class Grain
{
    /// <summary>A number from -1 to 1 that belongs to a point and has nothing to do with its neighbours'.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * 997);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 668265263);
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash ^ hash >> 16) / (float)int.MaxValue - 1;
    }

    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>A number from -1 to 1 that rolls gently over a plane, with about one rise or dip to the unit.</summary>
    public static float Rolling(float x, float z, int seed = 0)
    {
        var (left, near) = (MathF.Floor(x), MathF.Floor(z));
        float Across(float row) => float.Lerp(
            At(new Vector3(left, 0, row), seed), At(new Vector3(left + 1, 0, row), seed), Scalar.SmoothStep(x - left));
        return float.Lerp(Across(near), Across(near + 1), Scalar.SmoothStep(z - near));
    }

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
