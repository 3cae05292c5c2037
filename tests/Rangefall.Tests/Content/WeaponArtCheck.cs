/*
 * Checks that the names of models, trails and icons in the weapon tables lead to existing art, and
 * that each gun's model keeps within the limits set for its butt and muzzle.
 */
using Rangefall.Art.Bullets;
using Rangefall.Art.Guns;
using Rangefall.Data.Tables;

namespace Rangefall.Tests.Content;

public sealed class WeaponArtCheck : ContentCheck
{
    // Any more behind the grip, and the butt sinks into the ground when the gun points straight up.
    private const float LongestButt = 1.4f;

    [Fact]
    public void Every_gun_grenade_trail_and_fire_mode_has_its_art()
    {
        foreach (var item in Items(ItemType.Weapon))
        {
            var gun = GunModels.All.Find(item.Model);
            // Z runs from butt to muzzle. A missing model fails the same pattern.
            Check(item.Model, gun is { Body.Bounds.Min.Z: >= -LongestButt, Muzzle.Z: > 1 });
        }

        foreach (var item in Items(ItemType.Grenade))
        {
            Check(item.Model, GrenadeModels.All.Find(item.Model) is not null);
        }

        foreach (var trail in TemplateDataManager.BulletDataManager.Rows.Select(bullet => bullet.BulletTrailName))
        {
            // An empty name means a bullet without a trail.
            Check(trail, trail == "" || BulletEffects.Trails.Find(trail) is not null);
        }

        foreach (var mode in TemplateDataManager.GunModeTemplateDataManager.Rows)
        {
            // The table holds a path, but the icon is found by its last part alone: "Icons/Burst"
            // looks for "Burst".
            Check(mode.ModeIcon, ModeIcons.All.Find(Path.GetFileName(mode.ModeIcon)) is not null);
        }
    }
}
