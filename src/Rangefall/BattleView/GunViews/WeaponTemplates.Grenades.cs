/*
 * Registers the grenades' templates under the weapon folder. Each pairs a model with a view, and
 * RegisterGrenade adds the body, collider and throw sound they share. A name must also be a key of
 * GrenadeModels.All, and a GrenadeId must have a row in the grenade table.
 */
using Rangefall.Art.Guns;
using Rangefall.Art.Sounds;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Weapons.Bullets;

namespace Rangefall.BattleView.GunViews;

public static partial class WeaponTemplates
{
    // The throw is an impulse of 40, so this makes 25 units a second.
    private const float GrenadeMass = 1.6f;

    private static void RegisterGrenades()
    {
        RegisterGrenade("BoomBerry", () => new GrenadeViewController
        {
            GrenadeId = 2001,
            BlastAudioClip = BulletSounds.Blast,
        });
        // This view gives no contact radius, so its collider keeps the one it is created with.
        RegisterGrenade("SnowGlobe", () => new IceGrenadeViewController
        {
            GrenadeId = 2002,
            BlastPrefabPath = Bullet.TrailFolder + "FrostBlast",
            BlastAudioClip = BulletSounds.SmallBlast,
            FreezeAudioClip = BulletSounds.Freezes[0],
        });
        RegisterGrenade("MoonDrop", () => new AntiGravityGrenadeViewController
        {
            GrenadeId = 2003,
            BlastPrefabPath = Bullet.TrailFolder + "MoonBlast",
            BlastAudioClip = BulletSounds.FieldOpen,
            FieldPrefab = ResourceCache.Load<Template>(AntiGravityBullet.FieldPath)!,
        });
    }

    /// <summary>
    /// The model lookup and the view wait until the template is built, so a wrong name fails then,
    /// not here. The view's OnStart requires the body and the sphere collider.
    /// </summary>
    private static void RegisterGrenade(string name, Func<GrenadeViewController> view) => Resources.RegisterTemplate(
        GameViewWrapper.WeaponFolder + name,
        () => GrenadeModels.All[name].ToNode().OnLayer(Layers.Bullet).With(
            new Body { Mass = GrenadeMass },
            new SphereCollider { IsTrigger = true },
            SoundSetup.Source(BulletSounds.GrenadeThrow, playOnEnable: true, group: MixerNames.GunGroup),
            view()));
}
