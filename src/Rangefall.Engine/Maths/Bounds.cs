namespace Rangefall.Engine.Maths;

/// <summary>A box along the axes that encloses something.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The least box around the points; an empty box at the origin when there are none.</summary>
    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Select(point => new Bounds(point, point)).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
