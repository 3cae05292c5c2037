namespace Rangefall.Art.Effects;

/// <summary>The look of the timed mode's frenzy.</summary>
public static class FrenzyEffects
{
    private static readonly Vector3 _hearth = new(13, 0, 0);

    /// <summary>A line of fire as wide as the range, from which sparks and stars rush up behind the targets.</summary>
    public static LayeredEffect Flames { get; } = new(
        Tongues(rate: 30, size: (1.1f, 1.7f), speed: (2, 4.5f), Palette.Coral, Palette.Juice) with
        {
            // The first layer is not turned, so it has to be lifted.
            Speed = 0,
            Acceleration = new Vector3(0, 13, 0),
        },
        Tongues(rate: 34, size: (0.7f, 1.1f), speed: (1.5f, 3.5f), Palette.Amber, Palette.Gold),
        Rising(EffectSprites.Spark, rate: 26, size: (0.09f, 0.17f), speed: (12, 20), Palette.Gold, Palette.Cream) with
        {
            Facing = ParticleFacing.Motion,
            Stretch = 0.09f,
        },
        Rising(EffectSprites.PlumpStar, rate: 12, size: (0.3f, 0.55f), speed: (7, 13), Palette.Gold, Palette.Coral) with
        {
            Spin = (-240, 240),
        })
    {
        PointsUp = true,
    };

    private static ParticleEffect Tongues(float rate, Between size, Between speed, params Color[] colors) =>
        Rising(EffectSprites.Flame, rate, size, speed, colors) with { Life = (0.5f, 0.85f), Angle = (-10, 10) };

    private static ParticleEffect Rising(
        Sprite sprite, float rate, Between size, Between speed, params Color[] colors) => new(sprite)
        {
            Rate = rate,
            Life = (0.8f, 1.3f),
            Area = _hearth,
            Spread = 6,
            Speed = speed,
            Size = size,
            Growth = (1, 0),
            GrowthEase = Ease.InQuad,
            Colors = Particles.OneOf(colors),
            OverLife = Particles.Solid,
        };
}
