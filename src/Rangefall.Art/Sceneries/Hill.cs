using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>A round hill, which knows its height everywhere so that things can stand on it.</summary>
/// <param name="Spread">How far from the top, along x and along z, it has fallen by one unit.</param>
internal sealed record Hill(Vector3 Top, Vector2 Spread)
{
    public float HeightAt(float x, float z)
    {
        var away = new Vector2(x - Top.X, z - Top.Z) / Spread;
        return Top.Y - away.LengthSquared() + 0.22f * Grain.Rolling(x / Spread.X * 1.6f, z / Spread.Y * 1.6f);
    }

    public Vector3 At(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>Its surface down to a depth below the top, blending between two paints on the way.</summary>
    public Model Build(float depth, Paint foot, Paint top)
    {
        var reach = Spread * MathF.Sqrt(depth);
        var area = new Rect(new Vector2(Top.X, Top.Z) - reach, reach * new Vector2(2, 1.6f));
        return Shape.Ground(area, MathF.Sqrt(Spread.X * Spread.Y) / 4, HeightAt)
            .Where(face => face.Center.Y > Top.Y - depth)
            .PaintedByPoint(point => Paint.Lerp(top, foot, Scalar.Clamp01((Top.Y - point.Y) / depth * 1.5f)))
            .Speckled(0.02f);
    }
}
