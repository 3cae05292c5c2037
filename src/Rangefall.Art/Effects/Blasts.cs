/*
 * Builds the layered effects for blasts, ground dust, a burning fuse and the mark of a hit. The
 * methods take stock layers from Particles, vary copies of them and pass them to LayeredEffect,
 * where the order of arguments is the order of drawing, so in a blast the flashes listed last
 * cover the smoke. TargetEffects registers the blasts and the dust in its catalog, and keeps one
 * Fuse and one BulletHole in static properties.
 */
using static Rangefall.Art.Effects.Particles;

namespace Rangefall.Art.Effects;

/// <summary>Fire, smoke and dust.</summary>
internal static class Blasts
{
    /// <summary>
    /// Explosion lists this twice among three colours, so OneOf gives it two thirds of the range
    /// from which the fiery puffs take their colour.
    /// </summary>
    private static readonly Color _flame = Color.Hex(0xFF8A1E);
    private static readonly Color _soot = Color.Hex(0x4A4270);
    private static readonly Color _smoke = Color.Hex(0x7C74A3);

    /// <summary>A fireball that reaches about two units from its middle.</summary>
    public static LayeredEffect Explosion() => new(
        Glow(_flame.Faded(0.8f), 6) with { Life = 0.3f },
        Shockwave(Palette.RewardTop, 5),
        Puffs(9, (1, 1.5f), _soot, _smoke) with { Life = (0.6f, 0.9f), Speed = (9, 13) },
        Flash(Palette.Coral, 4.3f),
        Puffs(9, (1.1f, 1.6f), _flame, Palette.Coral, _flame) with { Speed = (7, 11) },
        Puffs(6, (0.9f, 1.3f), Palette.Gold, Palette.RewardTop) with { Life = (0.25f, 0.42f), Speed = (2, 5) },
        Sparks(18, Palette.Gold, Palette.RewardTop) with { Speed = (14, 24) },
        Flash(Palette.Cream, 2.8f) with { Life = 0.16f });

    /// <summary>More smoke than fire, since a defused bomb ends in it too.</summary>
    public static LayeredEffect Bomb() => new(
        Glow(_flame.Faded(0.7f), 4.5f),
        Puffs(12, (0.9f, 1.5f), _soot, _smoke, Palette.Ink) with { Life = (0.5f, 0.85f), Speed = (5, 10) },
        Sparks(22, Palette.Gold, _flame, Palette.RewardTop),
        Flash(_flame, 3.2f),
        Flash(Palette.RewardTop, 2));

    public static LayeredEffect GroundDust() => new(
        Puffs(3, (0.8f, 1.1f), Palette.Biscuit) with { Speed = 1 },
        Puffs(11, (0.5f, 0.9f), Palette.Parchment, Palette.Cream) with { Spread = 85, Speed = (6, 11) },
        Debris(EffectSprites.Chip, 8, (0.12f, 0.22f), Palette.Cocoa, Palette.Biscuit) with { Spread = 45 })
    {
        // ToNode turns only the layers after the first from +z to +y. The three puffs of the first
        // layer keep +z, but at speed 1 and a life of at most 0.6 s their throw carries them no
        // further than 0.6 units.
        PointsUp = true,
    };

    /// <summary>The spitting end of a fuse; it burns until it is stopped.</summary>
    public static LayeredEffect Fuse() => new(
        Flicker(Glow(Palette.Gold.Faded(0.45f), 1.8f)),
        Debris(EffectSprites.Dot, 0, (0.06f, 0.11f), Palette.RewardTop, Palette.Gold) with
        {
            Rate = 26,
            Life = (0.25f, 0.45f),
            Area = Vector3.Zero,
            Speed = (2, 4.5f),
        },
        Flicker(Flash(Palette.Amber, 1.1f)),
        Flicker(Flash(Color.White, 0.65f)));

    /// <summary>A mark that stays on what was hit for some seconds.</summary>
    public static LayeredEffect BulletHole() => new(new ParticleEffect(EffectSprites.Hole)
    {
        Burst = 1,
        Life = 6,
        Size = (0.34f, 0.42f),
        Angle = (-30, 30),
        OverLife = new((0.85f, Color.White), (1, Color.White.WithAlpha(0))),
        FollowsEmitter = true,
    });

    /// <summary>
    /// A new light comes about every 1 / 15 = 0.067 s and lasts 0.11 s, so each overlaps the next
    /// and leaves no dark gap. Sprite, size and colours stay those of the light passed in.
    /// </summary>
    private static ParticleEffect Flicker(ParticleEffect light) =>
        light with { Rate = 15, Life = 0.11f, Growth = (1, 0.65f), GrowthEase = Ease.Linear, FollowsEmitter = true };
}
