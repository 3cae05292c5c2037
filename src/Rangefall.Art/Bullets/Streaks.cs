using Rangefall.Art.Effects;

namespace Rangefall.Art.Bullets;

/// <summary>The lines that shots draw: always a white core over a colour. Each use makes new components.</summary>
public static class Streaks
{
    public static Trail[] Gold => Tracer(Palette.RewardFoot);

    public static Trail[] Fiery => Tracer(Color.Hex(0xFF7A2A));

    public static Trail[] Pale => Tracer(Palette.Cream.Faded(0.5f));

    public static Trail[] Icy => Tracer(Palette.Teal);

    public static Trail[] Candy => Tracer(Palette.FeverPink);

    public static Trail[] Blue => Tracer(Palette.Cobalt);

    public static Trail[] Dusky => Tracer(Color.Hex(0x6A2CD8));

    public static Lightning ChainBolts => new()
    {
        Width = (0.1f, 0.15f),
        Jaggedness = 0.5f,
        BoltLife = 0.085f,
        Glow = Color.Hex(0x14B4FF),
        GlowProfile = EffectSprites.SoftRibbon,
        IsGlowAdditive = false,
    };

    public static Lightning GravityBeam => new()
    {
        Width = (0.07f, 0.17f),
        Jaggedness = 0.14f,
        Glow = Color.Hex(0x4B5BFF),
        GlowProfile = EffectSprites.SoftRibbon,
        IsGlowAdditive = false,
    };

    /// <summary>Ribbons whose widths are multiples of the width that a bullet's row gives.</summary>
    private static Trail[] Tracer(Color edge) =>
        [Ribbon(edge, width: 2.1f, order: 0), Ribbon(Color.White, 1, order: 1)];

    private static Trail Ribbon(Color color, float width, int order) => new()
    {
        Profile = EffectSprites.EvenRibbon,
        Width = width,
        TailWidth = 0.2f,
        Colors = new((0.7f, color), (1, color.WithAlpha(0))),
        Order = order,
    };
}
