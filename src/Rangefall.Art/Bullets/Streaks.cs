using Rangefall.Art.Effects;
using static Rangefall.Art.Guns.Fittings;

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
        Width = (0.08f, 0.13f),
        Jaggedness = 0.38f,
        Glow = Color.Hex(0x28C4FF, 0.85f),
        GlowProfile = EffectSprites.EvenRibbon,
        IsGlowAdditive = false,
    };

    public static Lightning GravityBeam => new()
    {
        Width = (0.05f, 0.12f),
        Jaggedness = 0.14f,
        Glow = Color.Lerp(Palette.Cobalt, Cyan, 0.15f).Faded(0.6f),
        GlowProfile = EffectSprites.EvenRibbon,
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
