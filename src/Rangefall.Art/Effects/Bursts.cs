/*
 * Builds the burst for each material out of the layers in Particles. Each burst goes through Pop,
 * which puts a glow behind the material's own bits and two flashes in front of them, so a method
 * here supplies only a colour and those bits. The bits are drawn in the order listed, which is why
 * dust and shockwaves come before the solid pieces. TargetEffects lists the methods in its catalog
 * under the names by which the game asks for them.
 */
using static Rangefall.Art.Effects.Particles;

namespace Rangefall.Art.Effects;

/// <summary>What a target leaves in the air as it breaks, by what it is made of.</summary>
internal static class Bursts
{
    /// <summary>
    /// Juice, Ceramic, Pastry and Clay all use this, and in Clay it also colours the glow and the
    /// star.
    /// </summary>
    private static readonly Color _pink = Color.Hex(0xFF7C96);
    private static readonly Color _orange = Color.Hex(0xFF8F1F);
    private static readonly Color _lemon = Color.Hex(0xFFE55C);
    private static readonly Color _ice = Color.Hex(0xC9FBFF);
    private static readonly Color _mint = Color.Hex(0x3FEFD0);
    private static readonly Color _crust = Color.Hex(0xF0B565);
    private static readonly Color _bark = Color.Hex(0xA85F2E);

    /// <summary>
    /// Naming Palette.Juice twice out of three gives it two thirds of the colour range. The dark
    /// drops are made with Debris and not Droplets, so they tumble instead of facing their motion.
    /// </summary>
    public static LayeredEffect Juice() => Pop(
        Color.Hex(0xFF5470),
        Droplets(30, Palette.Juice, Palette.Juice, _pink),
        Debris(EffectSprites.Dot, 12, (0.08f, 0.2f), Palette.Juice, _pink),
        Debris(EffectSprites.Droplet, 7, (0.1f, 0.13f), Palette.Ink));

    public static LayeredEffect Pulp() => Pop(
        _orange,
        Droplets(18, Palette.Gold, _lemon, _orange),
        Debris(EffectSprites.Chip, 14, (0.18f, 0.38f), _orange, Palette.Gold),
        Debris(EffectSprites.Droplet, 6, (0.11f, 0.14f), Palette.Cream));

    /// <summary>
    /// Glints have no downward pull, so they hang in the air while the shards fall away beneath
    /// them.
    /// </summary>
    public static LayeredEffect Glass() => Pop(
        _mint,
        Debris(EffectSprites.Shard, 22, (0.14f, 0.34f), _ice, Color.White, _mint),
        Glints(8, Color.White));

    public static LayeredEffect Ceramic() => Pop(
        Color.Hex(0xFF8FBE),
        Puffs(5, (0.5f, 0.85f), Palette.Cream),
        Debris(EffectSprites.Shard, 10, (0.2f, 0.36f), Palette.Cream, Color.White),
        Debris(EffectSprites.Chip, 14, (0.12f, 0.26f), Palette.Cream, Palette.Biscuit, _pink));

    /// <summary>
    /// Sparks are gone after 0.5 s at the latest, while chips can last up to 0.8 s and so are the
    /// last to be seen falling.
    /// </summary>
    public static LayeredEffect Metal() => Pop(
        Palette.Gold,
        Sparks(26, Palette.Gold, _lemon, _orange, Color.White),
        Debris(EffectSprites.Chip, 7, (0.14f, 0.24f), Palette.Locked, Palette.Steel),
        Glints(3, Color.White));

    public static LayeredEffect Wood() => Pop(
        Palette.Amber,
        Puffs(4, (0.5f, 0.8f), Palette.Parchment),
        Debris(EffectSprites.Splinter, 18, (0.13f, 0.25f), Palette.Wood, _crust, _bark),
        Debris(EffectSprites.Chip, 10, (0.08f, 0.16f), _crust, _bark));

    /// <summary>
    /// The ring grows from 0.3 * 3.4 = 1.02 to 3.4 units, past the star of size 2.4 that Pop draws
    /// over it.
    /// </summary>
    public static LayeredEffect Rubber() => Pop(
        _lemon,
        Shockwave(Color.White, 3.4f),
        Confetti(30, (0.12f, 0.2f)));

    public static LayeredEffect Pastry() => Pop(
        Color.Hex(0xFF7AC0),
        Puffs(4, (0.4f, 0.7f), Color.White),
        Debris(EffectSprites.Chip, 18, (0.12f, 0.3f), _crust, Palette.Wood, Palette.Parchment),
        Debris(EffectSprites.Scrap, 18, (0.08f, 0.11f), _pink, Palette.Teal, _lemon, Color.White));

    /// <summary>
    /// The longer life slows the wider ring: it stays solid for 0.35 * 0.4 = 0.14 s and then fades
    /// until 0.4 s.
    /// </summary>
    public static LayeredEffect Clay() => Pop(
        _pink,
        Shockwave(Color.White, 4.2f) with { Life = 0.4f },
        Debris(EffectSprites.Shard, 20, (0.12f, 0.3f), _mint, Palette.Teal, Color.White));

    /// <summary>A prize: a pack or the lamp.</summary>
    public static LayeredEffect Stars() => Pop(
        Palette.Gold,
        Shockwave(Palette.RewardTop, 4.4f),
        Confetti(14, (0.1f, 0.16f)),
        Debris(EffectSprites.PlumpStar, 12, (0.35f, 0.65f), Palette.Gold, _lemon),
        Glints(8, Color.White));

    /// <summary>
    /// Changes only life, speed and drag, so the slips still spin, fall and shrink as Debris does.
    /// Each of the four colours has a quarter of the range.
    /// </summary>
    private static ParticleEffect Confetti(int count, Between size) =>
        Debris(EffectSprites.Scrap, count, size, Palette.Coral, Palette.Gold, Palette.Teal, Palette.Violet) with
        {
            Life = (0.6f, 1),
            Speed = (7, 17),
            Drag = 6,
        };

    /// <summary>The light and the two-coloured star that every burst shares, with its own bits in between.</summary>
    private static LayeredEffect Pop(Color color, params ParticleEffect[] bits) =>
        new([Glow(color.Lighter(0.6f).Faded(0.6f), 4), .. bits, Flash(color, 2.4f), Flash(Palette.Cream, 1.5f)]);
}
