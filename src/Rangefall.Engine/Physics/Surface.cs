namespace Rangefall.Engine.Physics;

/// <summary>How a solid collider feels. Where two meet, the livelier bounce holds and both frictions count.</summary>
/// <param name="Bounce">The share of the speed of a blow that is given back, from 0 to 1.</param>
/// <param name="Friction">0 slides whatever it meets, and 1 grips like rubber.</param>
public readonly record struct Surface(float Bounce = 0, float Friction = Surface.UsualFriction)
{
    private const float UsualFriction = 0.6f;

    public static Surface Default => new(Bounce: 0);

    internal Surface Against(Surface other) =>
        new(MathF.Max(Bounce, other.Bounce), MathF.Sqrt(Friction * other.Friction));
}
