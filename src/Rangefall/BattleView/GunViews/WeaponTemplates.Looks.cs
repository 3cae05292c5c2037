using Rangefall.Art;
using Rangefall.Art.Effects;
using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using Rangefall.Weapons.Bullets;

namespace Rangefall.BattleView.GunViews;

public static partial class WeaponTemplates
{
    private static void RegisterModels()
    {
        foreach (var name in GunModels.All.Names)
        {
            Resources.RegisterTemplate(GunViewController.ModelFolder + name, () => GunModels.All[name].Body.ToNode());
        }

        foreach (var name in new[] { "FeverEffect", "FireSpeedUpPrefab", "ReloadSpeedUpPrefab" })
        {
            Resources.RegisterTemplate(Bullet.TrailFolder + name, () => TargetEffects.Fuse.ToNode());
        }
    }

    private static GunModel ModelOf(string name) => GunModels.All.Find(name) ?? GunModels.All["Ranger"];

    private static Model GrenadeModel(string name) => ModelOf(name).Body;

    private static Model ShellModel() => Shape.Cylinder(0.07f, 0.26f, 6).Painted(Palette.Gold);

    private static Node LoadedRocket(string name) => new(name);

    private static Node NockedArrow() => new();

    private static Template Flash(string name) => new(name, () =>
        new LayeredEffect(Particles.Flash(Palette.Gold, 1.4f)).ToNode(playsOnEnable: false));

    private static Template Charge() => new("Charge", () => TargetEffects.Fuse.ToNode());

    private static Lightning Beam() => new();
}
