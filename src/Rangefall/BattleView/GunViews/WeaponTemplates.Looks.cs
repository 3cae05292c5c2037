/*
 * Registers a factory for each gun model, grenade model and bullet trail, and one for each mode
 * icon, under a folder plus the name. RegisterLooks runs as one step of Register, and the names
 * come from the art catalogues, so an entry added there needs no change here. Flash and Loaded
 * serve the gun builders instead: they give a viewer its muzzle flash and a part of the model as a
 * separate node.
 */
using Rangefall.Art.Guns;
using Rangefall.Art.Home;
using Rangefall.Menus.Shared;
using Rangefall.Weapons.Bullets;

namespace Rangefall.BattleView.GunViews;

public static partial class WeaponTemplates
{
    private const string ModeIconFolder = "Image/GunImage/";

    private static void RegisterLooks()
    {
        foreach (var name in GunModels.All.Names)
        {
            Resources.RegisterTemplate(GunViewController.ModelFolder + name, () => GunLook(name));
        }

        foreach (var name in GrenadeModels.All.Names)
        {
            Resources.RegisterTemplate(GunViewController.ModelFolder + name, () => GrenadeModels.All[name].ToNode());
        }

        foreach (var name in GunEffects.All.Names)
        {
            Resources.RegisterTemplate(Bullet.TrailFolder + name, () => GunEffects.Behind(name));
        }

        foreach (var name in ModeIcons.All.Names)
        {
            Resources.Register(ModeIconFolder + name, () => ModeIcons.All[name]);
        }
    }

    /// <summary>A gun's model. A golden one glitters, though only in menus.</summary>
    private static Node GunLook(string name)
    {
        var gun = GunModels.All[name].ToNode();
        // The sparkles start hidden, and the controller gets the same node as its SubItem.
        return name.Contains(Golden)
            ? gun.With(Sparkles.Rising().Turned(0, 90, 0).As(out var glints))
                .With(new GunItemViewModeController { SubItem = glints.Hidden() })
            : gun;
    }

    /// <summary>A part of a gun's model as a node of its own, which the gun can hide until it has reloaded.</summary>
    private static Node Loaded(string name, string partName)
    {
        // Single throws unless exactly one part has this name, so a renamed or doubled part fails
        // here.
        var part = GunModels.All[name].Parts.Single(part => part.Name == partName);
        return part.Model.ToNode().At(part.Pivot.X, part.Pivot.Y, part.Pivot.Z);
    }

    private static Template Flash(string name) => new(nameof(MuzzleFlash), () => FlashOf(name).ToNode());

    /// <summary>
    /// Golden guns share the flash of the plain ones: "TickTockGold-1" becomes "TickTock-1" and
    /// gets Light. A name that is not listed, such as "Ranger", gets Heavy.
    /// </summary>
    private static MuzzleFlash FlashOf(string name) => name.Replace(Golden, "") switch
    {
        "Sparrow" or "Hornet" or "TickTock-1" or "TickTock-2" => MuzzleFlash.Light,
        "TwinOak" or "BigPepper" or "Sledge" => MuzzleFlash.Smoky,
        "StormCoil" or "Magpie" => MuzzleFlash.Electric,
        "Popcorn" => MuzzleFlash.Popping,
        "Jitterbug" => MuzzleFlash.Disco,
        "Moonbeam" => MuzzleFlash.Lunar,
        "Willow" => MuzzleFlash.Leafy,
        _ => MuzzleFlash.Heavy,
    };
}
