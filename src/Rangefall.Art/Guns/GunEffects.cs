using Rangefall.Art.Bullets;
using Rangefall.Art.Effects;
using Rangefall.Art.Modelling;
using static Rangefall.Art.Effects.Particles;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>What plays around a gun for as long as it is shown.</summary>
public static class GunEffects
{
    private static readonly Vector3 _aroundGun = new(0.2f, 2.5f, 3.2f);

    public static Catalog<LayeredEffect> All { get; } = new(
        ("FeverEffect", Fever),
        ("FireSpeedUpPrefab", FireSpeedUp),
        ("ReloadSpeedUpPrefab", ReloadSpeedUp));

    /// <summary>The spark between a gravity gun's prongs, which draws rings in.</summary>
    public static LayeredEffect Charge { get; } = new(
        Steady(Glow(Palette.Cobalt.Faded(0.6f), 2.6f), rate: 9),
        Steady(Shockwave(Cyan, 2.6f), rate: 6) with { Growth = (1, 0.1f), OverLife = Swelling },
        Steady(Flash(Cyan, 1.1f), rate: 14),
        Steady(Flash(Color.White, 0.7f), rate: 14));

    /// <summary>A new node that plays the effect behind a gun whose +x side is seen, so as not to veil it.</summary>
    public static Node Behind(string name) => new Node(name).With(All[name].ToNode().At(-0.7f, -0.15f, 0.5f));

    private static LayeredEffect Fever() => new(
        Aura(Palette.FeverPink),
        Rising(Puffs(0, (0.4f, 0.8f), Palette.Coral, Palette.Amber, Palette.Gold), rate: 40) with
        {
            Sprite = ShotSprites.Flame,
            Angle = (-12, 12),
        },
        Rising(Glints(0, Color.White, Palette.RewardTop), rate: 14));

    private static LayeredEffect FireSpeedUp() => new(
        Aura(Palette.Amber),
        Rising(Glints(0, Color.White, Palette.Gold), rate: 16) with { Sprite = ShotSprites.Chevrons, Size = 0.7f });

    private static LayeredEffect ReloadSpeedUp() => new(
        Aura(Palette.Teal),
        Rising(Glints(0, Cyan, Color.White), rate: 12) with { Sprite = ShotSprites.Turn, Size = 0.8f, Spin = -400 });

    private static ParticleEffect Aura(Color color) =>
        Steady(Glow(color.Faded(0.8f), 5.2f), rate: 4) with { Life = 0.5f, OverLife = Swelling, IsAdditive = false };

    private static ParticleEffect Rising(ParticleEffect bits, float rate) => bits with
    {
        Rate = rate,
        Life = (0.45f, 0.7f),
        Area = _aroundGun,
        Speed = (0.5f, 2),
        Acceleration = new Vector3(0, 14, 0),
    };
}
