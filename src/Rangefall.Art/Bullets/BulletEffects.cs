/*
 * Composes the layered particle effects of shots from the shared recipes in Particles, changing
 * single values with copies. Trails and Blasts are catalogues whose keys are the names of the
 * private methods below, so renaming a method also changes the key by which it is looked up. The
 * other properties hold single effects that are built once. Shed turns a recipe into a stream of
 * bits along the way, and Lasting makes one picture that stays with its emitter.
 */
using Rangefall.Art.Effects;
using Rangefall.Art.Modelling;
using static Rangefall.Art.Effects.Particles;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Bullets;

/// <summary>What shots shed on their way, and how they end.</summary>
public static class BulletEffects
{
    /// <summary>Under the names that the bullets' table gives them. They shed until they are stopped.</summary>
    public static Catalog<LayeredEffect> Trails { get; } = new(
        (nameof(RocketSmoke), RocketSmoke),
        (nameof(SniperWake), SniperWake),
        (nameof(EmberTrail), EmberTrail),
        (nameof(SparkleTrail), SparkleTrail));

    /// <summary>The blasts that are not fire. Each reaches about two units from its middle.</summary>
    public static Catalog<LayeredEffect> Blasts { get; } = new(
        (nameof(PopRing), PopRing),
        (nameof(ConfettiBlast), ConfettiBlast),
        (nameof(FrostBlast), FrostBlast),
        (nameof(MoonBlast), MoonBlast));

    /// <summary>The bubble around a target that lightning strikes.</summary>
    public static LayeredEffect Shock { get; } = new(
        Shockwave(Cyan.Faded(0.85f), 2.7f) with { Sprite = ShotSprites.Bubble, Growth = (0.7f, 1) },
        Sparks(9, Cyan, Color.White) with { Life = (0.15f, 0.3f) });

    /// <summary>The halo of the little moon that opens a field.</summary>
    public static LayeredEffect Moonlight { get; } = new(
        Steady(Glow(Palette.Violet.Faded(0.9f), 2.4f), rate: 12) with { IsAdditive = false },
        Shed(Glints(0, Palette.Violet, Palette.Lilac, Palette.Gold), rate: 160));

    /// <summary>An anti-gravity field of radius 1.</summary>
    public static LayeredEffect Field { get; } = new(
        Lasting(ShotSprites.Bubble, Palette.Violet.Faded(0.75f), size: 2.05f, spin: 0),
        Lasting(ShotSprites.Whirl, Palette.Violet.Faded(0.55f), size: 2, spin: 140),
        Lasting(ShotSprites.Whirl, Color.White.Faded(0.6f), size: 1.2f, spin: 260),
        Steady(Shockwave(Cyan, 2), rate: 2) with { Life = 0.7f, Growth = (1, 0), OverLife = Swelling },
        Lasting(EffectSprites.Dot, Palette.RewardTop, size: 0.24f, spin: 0),
        Glints(0, Palette.RewardTop, Color.White, Cyan) with
        {
            Rate = 16,
            Area = new Vector3(1.4f, 1.4f, 0),
            Speed = 0,
            Acceleration = new Vector3(0, 2, 0),
            Size = (0.08f, 0.18f),
        });

    /// <summary>
    /// Life is set on what Shed returns, because Shed would overwrite a value set before it. At 130
    /// a second, a life of 0.4 to 0.75 keeps roughly 52 to 98 puffs in the air, while the flashes,
    /// at 0.04 to 0.08, number only 5 to 10 and so stay close to the rocket.
    /// </summary>
    private static LayeredEffect RocketSmoke() => new(
        Shed(Puffs(0, (0.55f, 0.95f), Color.White, Palette.Lavender), rate: 130) with { Life = (0.4f, 0.75f) },
        Shed(Flash(Palette.Gold, 0.9f), rate: 130) with { Life = (0.04f, 0.08f) });

    // The rings are thrown up the line at once, since the wake itself follows the shot only slowly.
    private static LayeredEffect SniperWake() => new(
    [
        .. Enumerable.Range(1, 8).Select(step => new ParticleEffect(ShotSprites.Hoop)
        {
            Burst = 1,
            Life = 0.35f + 0.03f * step,
            Spread = 0,
            Speed = 22 * step,
            Drag = 15,
            Size = 1.25f - 0.06f * step,
            Growth = (0.3f, 1),
            GrowthEase = Ease.OutCubic,
            Facing = ParticleFacing.Motion,
        }),
    ]);

    /// <summary>
    /// The densest of the shed trails: at 260 a second with Shed's life of 0.25 to 0.5, about 65 to
    /// 130 embers are alive at once. The recipe's own count is 0, as the rate supplies them.
    /// </summary>
    private static LayeredEffect EmberTrail() => new(Shed(
        Debris(EffectSprites.Sparkle, 0, (0.2f, 0.45f), Palette.Amber, Palette.Coral, Palette.Gold), rate: 260));

    /// <summary>
    /// Keeps Shed's values as they are; 70 a second leaves about 18 to 35 glints in the air.
    /// </summary>
    private static LayeredEffect SparkleTrail() =>
        new(Shed(Glints(0, Palette.FeverPink, Palette.Teal, Color.White), rate: 70));

    /// <summary>
    /// Does without the glow and flashes of the other three blasts. The two rings differ in size,
    /// 4.4 against 3.2, so that they show as separate rings.
    /// </summary>
    private static LayeredEffect PopRing() => new(
        Shockwave(Palette.RewardTop, 4.4f),
        Shockwave(Palette.Coral, 3.2f),
        Debris(EffectSprites.Puff, 14, (0.25f, 0.45f), Palette.Cream, Color.White, Palette.RewardTop));

    /// <summary>
    /// The white flash is smaller than the pink one, 2.2 against 3.6, which leaves a pink rim (3.6
    /// - 2.2) / 2 = 0.7 wide. The other blasts with two flashes pair their sizes in the same way,
    /// so change both together.
    /// </summary>
    private static LayeredEffect ConfettiBlast() => new(
        Glow(Palette.FeverPink.Faded(0.6f), 5),
        Shockwave(Palette.Teal, 5),
        Flash(Palette.FeverPink, 3.6f),
        Debris(EffectSprites.Scrap, 22, (0.16f, 0.28f), Palette.FeverPink, Palette.Teal, Palette.Gold, Color.White),
        Flash(Color.White, 2.2f));

    /// <summary>
    /// Each copy replaces only the values it names and leaves the rest to the recipe. Puffs at 7 to
    /// 12 are slower than shards at 14 to 24, so the ice flies out ahead of the mist. The range of
    /// -160 to 160 lets snowflakes spin either way.
    /// </summary>
    private static LayeredEffect FrostBlast() => new(
        Glow(Palette.Ice.Faded(0.8f), 8) with { Life = 0.35f },
        Shockwave(Color.White, 9) with { Life = 0.4f },
        Puffs(10, (1, 1.6f), Color.White, Palette.Ice) with { Speed = (7, 12) },
        Flash(Palette.Cobalt, 4.3f),
        Debris(EffectSprites.Shard, 14, (0.25f, 0.45f), Palette.Ice, Color.White) with { Speed = (14, 24) },
        Debris(ShotSprites.Snowflake, 16, (0.5f, 0.95f), Color.White) with { Speed = (12, 28), Spin = (-160, 160) },
        Flash(Color.White, 3));

    /// <summary>
    /// Built like the frost blast, with puffs at 7 to 11 that lag behind stars at 12 to 24. The
    /// shockwave's life of 0.4 is the same as there.
    /// </summary>
    private static LayeredEffect MoonBlast() => new(
        Glow(Palette.Violet.Faded(0.8f), 7),
        Shockwave(Cyan, 8) with { Life = 0.4f },
        Puffs(9, (0.9f, 1.4f), Palette.Violet, Palette.Lilac) with { Speed = (7, 11) },
        Flash(Palette.Violet, 4.3f),
        Debris(EffectSprites.PlumpStar, 14, (0.3f, 0.6f), Palette.RewardTop, Cyan) with { Speed = (12, 24) },
        Flash(Color.White, 2.6f));

    /// <summary>
    /// Replaces the rate, life, area and speed of the recipe and keeps its sprite, sizes and
    /// colours. Whatever a caller sets for those four before the call is lost, so it has to be
    /// changed on the result.
    /// </summary>
    private static ParticleEffect Shed(ParticleEffect bits, float rate) =>
        bits with { Rate = rate, Life = (0.25f, 0.5f), Area = new Vector3(0.25f), Speed = (0.5f, 2.5f) };

    /// <summary>
    /// Emits a single particle with a life of 600, so the picture holds still instead of being
    /// renewed. Following the emitter keeps it in place on a moving field. Size is the whole width:
    /// the bubble of a field of radius 1 is 2.05, just over twice the radius.
    /// </summary>
    private static ParticleEffect Lasting(Sprite sprite, Color color, float size, float spin) => new(sprite)
    {
        Burst = 1,
        Life = 600,
        Size = size,
        Spin = spin,
        Colors = OneOf(color),
        FollowsEmitter = true,
    };
}
