namespace Rangefall.Art.Effects;

/// <summary>The layers that effects are built from, sized for a target's burst; vary them with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>Keeps a particle solid to its end, for those that shrink away instead of fading.</summary>
    public static Gradient Solid => Gradient.White;

    public static Gradient FadingOut { get; } = Gradient.Even(Color.White, Color.White.WithAlpha(0));

    /// <summary>Fades in and out again, so that particles that follow one another blend.</summary>
    public static Gradient Swelling { get; } =
        Gradient.Even(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));

    /// <summary>A layer that keeps coming, and stays with its emitter.</summary>
    public static ParticleEffect Steady(ParticleEffect layer, float rate) =>
        layer with { Rate = rate, FollowsEmitter = true };

    /// <summary>A soft light behind the rest.</summary>
    public static ParticleEffect Glow(Color color, float size) => new(EffectSprites.Glow)
    {
        Burst = 1,
        Life = 0.24f,
        Size = size,
        Growth = (0.75f, 1),
        GrowthEase = Ease.OutCubic,
        Colors = OneOf(color),
        OverLife = FadingOut,
        IsAdditive = true,
    };

    /// <summary>A solid star that stands for a blink and snaps shut.</summary>
    public static ParticleEffect Flash(Color color, float size) => new(EffectSprites.Flash)
    {
        Burst = 1,
        Life = 0.2f,
        Size = size,
        Growth = (1, 0),
        GrowthEase = Ease.InBack,
        Angle = (0, 360),
        Colors = OneOf(color),
        OverLife = Solid,
    };

    public static ParticleEffect Shockwave(Color color, float size) => new(EffectSprites.Shockwave)
    {
        Burst = 1,
        Life = 0.3f,
        Size = size,
        Growth = (0.3f, 1),
        GrowthEase = Ease.OutCubic,
        Colors = OneOf(color),
        OverLife = new((0.35f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>Drops that shoot out long, round off as they slow, and fall.</summary>
    public static ParticleEffect Droplets(int count, params Color[] colors) =>
        Debris(EffectSprites.Droplet, count, (0.12f, 0.28f), colors) with
        {
            Speed = (7, 19),
            Facing = ParticleFacing.Motion,
            Stretch = 0.035f,
        };

    public static ParticleEffect Sparks(int count, params Color[] colors) =>
        Debris(EffectSprites.Spark, count, (0.08f, 0.15f), colors) with
        {
            Life = (0.25f, 0.5f),
            Speed = (9, 20),
            Drag = 6,
            Facing = ParticleFacing.Motion,
            Stretch = 0.06f,
        };

    /// <summary>Solid bits that spin out, fall and shrink away.</summary>
    public static ParticleEffect Debris(Sprite sprite, int count, Between size, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Life = (0.45f, 0.8f),
        Area = new Vector3(0.5f),
        Speed = (7, 16),
        Drag = 5.5f,
        Acceleration = new Vector3(0, -11, 0),
        Size = size,
        Growth = (1, 0),
        GrowthEase = Ease.InCubic,
        Angle = (0, 360),
        Spin = (-540, 540),
        Colors = OneOf(colors),
        OverLife = Solid,
    };

    /// <summary>Upright glints that hang in the air.</summary>
    public static ParticleEffect Glints(int count, params Color[] colors) =>
        Debris(EffectSprites.Sparkle, count, (0.3f, 0.65f), colors) with
        {
            Speed = (5, 12),
            Drag = 6,
            Acceleration = Vector3.Zero,
            GrowthEase = Ease.InQuad,
            Angle = 0,
            Spin = 0,
        };

    /// <summary>Round clouds that roll out, rise a little and shrink away.</summary>
    public static ParticleEffect Puffs(int count, Between size, params Color[] colors) =>
        Debris(EffectSprites.Puff, count, size, colors) with
        {
            Life = (0.35f, 0.6f),
            Speed = (4, 8),
            Drag = 6,
            Acceleration = new Vector3(0, 4, 0),
            GrowthEase = Ease.InQuad,
            Angle = (-25, 25),
            Spin = (-50, 50),
        };

    /// <summary>Gives each particle one of the colours as it is, never a blend of two.</summary>
    public static Gradient OneOf(params Color[] colors) => new(
    [
        .. colors.SelectMany((color, i) =>
            new[] { ((float)i / colors.Length, color), ((i + 1f) / colors.Length, color) }),
    ]);
}
