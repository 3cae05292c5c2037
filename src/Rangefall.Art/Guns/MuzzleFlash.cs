/*
 * Defines the muzzle flashes as layered particle effects, each with an optional light colour.
 * Fiery and Energetic supply the common layers, and the static properties choose sizes, colours
 * and extras; Leafy is put together by hand and has no light. Each property is built once and
 * shared, while ToNode makes a new node from it on every call. The bits that fly off go through
 * Ahead, so that they leave from the muzzle in a cone.
 */
using Rangefall.Art.Bullets;
using Rangefall.Art.Effects;
using static Rangefall.Art.Effects.Particles;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>What leaves a muzzle along with the shot, and the colour that it throws on the gun, if any.</summary>
public sealed record MuzzleFlash(LayeredEffect Effect, Color? Shine)
{
    public static MuzzleFlash Light { get; } = Fiery(size: 1.15f);

    public static MuzzleFlash Heavy { get; } = Fiery(size: 1.45f);

    /// <summary>
    /// The puffs are passed as an extra layer and keep their own size range; the size of 2 scales
    /// only the glow, to 4, and the two stars.
    /// </summary>
    public static MuzzleFlash Smoky { get; } =
        Fiery(size: 2, Ahead(Puffs(7, (0.5f, 0.9f), Color.White, Palette.Cream, Palette.Lavender), spread: 75));

    public static MuzzleFlash Popping { get; } = Fiery(
        size: 1.3f, Ahead(Debris(EffectSprites.Puff, 7, (0.22f, 0.36f), Palette.Cream, Palette.RewardTop), spread: 45));

    public static MuzzleFlash Electric { get; } = Energetic(Palette.Cobalt, Cyan);

    public static MuzzleFlash Disco { get; } = Energetic(Palette.FeverPink, Palette.Teal);

    public static MuzzleFlash Lunar { get; } = Energetic(Palette.Violet, Palette.RewardTop);

    /// <summary>
    /// Uses neither shared recipe, because both of them add a glow, stars and a light.
    /// </summary>
    public static MuzzleFlash Leafy { get; } = new(
        new LayeredEffect(
            Shockwave(Color.White, 1.5f),
            Ahead(Debris(EffectSprites.Droplet, 5, (0.16f, 0.26f), Palette.Green, Palette.Lime), spread: 70)),
        Shine: null);

    /// <summary>A new node that flashes each time its emitter is played.</summary>
    public Node ToNode()
    {
        // Does not play when it is enabled, so that showing a gun sets off no flash; the emitter
        // has to be played for each shot.
        var node = Effect.ToNode(nameof(MuzzleFlash), playsOnEnable: false);
        // The light hangs below the effect's node, 0.8 to the side, and so moves with the muzzle.
        // A null Shine gives no light node at all.
        return Shine is { } color
            ? node.With(new Node("Shine").At(0.8f, 0, 0).With(new Light(LightKind.Point, color) { Range = 2.6f }))
            : node;
    }

    /// <summary>
    /// Everything but the extras and the sparks grows with size: 1.15 gives a glow of 2.3, a yellow
    /// star of 1.15 and a white one of 0.69 as its pale core. With no extras the spread adds
    /// nothing.
    /// </summary>
    private static MuzzleFlash Fiery(float size, params ParticleEffect[] extras) => new(
        new LayeredEffect(
        [
            Glow(Palette.Gold.Faded(0.55f), size * 2) with { Life = 0.12f, FollowsEmitter = true },
            .. extras,
            Ahead(Sparks(3, Palette.Gold, Palette.RewardTop) with { Life = (0.12f, 0.22f) }, spread: 40),
            Star(Color.Hex(0xFFD21E), size),
            Star(Color.White, size * 0.6f),
        ]),
        Palette.Amber.Darker(0.4f));

    /// <summary>
    /// Sizes are fixed here, so these flashes differ only in their two colours: the first tints the
    /// glow, the larger star and the light, and the accent tints the shockwave and the glints.
    /// </summary>
    private static MuzzleFlash Energetic(Color color, Color accent) => new(
        new LayeredEffect(
            Glow(color.Faded(0.7f), 3) with { Life = 0.16f, FollowsEmitter = true },
            Shockwave(accent, 2) with { Life = 0.22f },
            Ahead(Glints(5, accent, Color.White) with { Life = (0.2f, 0.4f) }, spread: 60),
            Star(color, 1.4f),
            Star(Color.White, 0.9f)),
        color.Darker(0.4f));

    // It moves only so that it faces along the barrel and comes to stand on the muzzle.
    private static ParticleEffect Star(Color color, float size) => new(ShotSprites.MuzzleStar)
    {
        Burst = 1,
        Life = 0.11f,
        Size = size,
        Growth = (1, 0.45f),
        GrowthEase = Ease.InCubic,
        Spread = 0,
        Speed = size * 26,
        Drag = 55,
        Facing = ParticleFacing.Motion,
        FollowsEmitter = true,
        Colors = OneOf(color),
        OverLife = Solid,
    };

    /// <summary>
    /// Overrides only the cone and the starting area, so a life or size set on the bits beforehand
    /// is kept. A zero area makes them all start at one point instead of around the muzzle.
    /// </summary>
    private static ParticleEffect Ahead(ParticleEffect bits, float spread) =>
        bits with { Spread = spread, Area = Vector3.Zero };
}
