/*
 * Describes a region by corner and size, with y growing from bottom to top, and derives new
 * regions from it. A negative size is allowed and counts as empty.
 */
namespace Rangefall.Engine.Maths;

/// <summary>An upright rectangle, given by its corner with the least x and y and by its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The far edges are outside, so neighbours never share a point; Clamp can return a point on
    /// them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < Max.X && point.Y < Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>
    /// Rectangles apart give a negative size: x spans 0..2 and 5..6 yield width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Vector2.Max(Size - by.Size, default));
}
