namespace Rangefall.Art.Modelling;

/// <summary>Paths for tubes to follow.</summary>
public static class Route
{
    /// <summary>Part of a circle in the xy plane, between two angles in degrees from +x towards +y.</summary>
    public static IEnumerable<Vector3> Arc(float radius, float from, float to, int steps = 6) =>
        Enumerable.Range(0, steps + 1).Select(step =>
            Quaternion.Euler(0, 0, float.Lerp(from, to, (float)step / steps)) * Vector3.Right * radius);

    /// <summary>A spiral that rises from y = 0 around the upright axis.</summary>
    public static IEnumerable<Vector3> Helix(float radius, float height, float turns, int stepsPerTurn = 8)
    {
        var steps = (int)MathF.Ceiling(turns * stepsPerTurn);
        return Enumerable.Range(0, steps + 1).Select(step =>
            Quaternion.Euler(0, 360 * turns * step / steps, 0) * new Vector3(radius, height * step / steps, 0));
    }

    /// <summary>A smooth curve through the points, with so many steps from each to the next.</summary>
    public static IEnumerable<Vector3> Through(int steps, params Vector3[] points)
    {
        Vector3 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        return Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(step =>
        {
            var (i, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });
    }
}
