using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>The models of everything that is thrown, under the names that the tables give them.</summary>
public static class TargetModels
{
    private static readonly Lazy<BakedModel> _parachute = new(() => Targets.Parachute.Build().Baked());

    public static Catalog<BakedModel> All { get; } = BakedModel.CatalogOf(
        (nameof(Melon), Melon.Build),
        (nameof(Can), Can.Build),
        (nameof(Bottle), Bottle.Build),
        (nameof(Doughnut), Doughnut.Build),
        (nameof(Teapot), Teapot.Build),
        (nameof(Duck), Duck.Build),
        (nameof(Pumpkin), Pumpkin.Build),
        (nameof(Crate), Crate.Build),
        (nameof(Pineapple), Pineapple.Build),
        (nameof(Cupcake), Cupcake.Build),
        (nameof(BeachBall), BeachBall.Build),
        (nameof(JamJar), JamJar.Build),
        (nameof(AlarmClock), AlarmClock.Build),
        (nameof(PiggyBank), PiggyBank.Build),
        (nameof(Barrel), Barrel.Build),
        (nameof(Safe), Safe.Build),
        (nameof(Flowerpot), Flowerpot.Build),
        (nameof(Beehive), Beehive.Build),
        (nameof(Lantern), Lantern.Build),
        (nameof(Lifebuoy), Lifebuoy.Build),
        (nameof(Cactus), Cactus.Build),
        (nameof(Geode), Geode.Build),
        (nameof(ClayDisc), ClayDisc.Build),
        ("ClayDiscGold", ClayDisc.BuildGold),
        (nameof(MagicLamp), MagicLamp.Build),
        (nameof(Bomb), Bomb.Build),
        ("AmmoPack", Packs.Ammo),
        ("IcePack", Packs.Ice),
        ("HeartPack", Packs.Heart),
        ("DoublePack", Packs.DoubleScore),
        ("FrenzyPack", Packs.Frenzy),
        ("GunPack", Packs.Gun),
        ("SkillPack", Packs.Skill));

    /// <summary>The canopy over a pack. Its origin is the foot of its lines.</summary>
    public static BakedModel Parachute => _parachute.Value;

    /// <summary>Where on a pack the parachute's lines are tied.</summary>
    public static Vector3 ParachuteAnchor => Vector3.Up * (Packs.Size / 2);

    /// <summary>Where on the bomb its fuse burns.</summary>
    public static Vector3 FuseTip => Bomb.FuseTip;
}
