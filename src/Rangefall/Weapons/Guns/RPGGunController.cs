using Rangefall.Foundation;

namespace Rangefall.Weapons.Guns;

/// <summary>A launcher, whose rocket is missing from its tube until the next one is in.</summary>
public sealed class RPGGunController : GunController
{
    public required Node RPGBulletObject { get; init; }

    public override Vector3 FireBullet(Vector3 bestPos, Body? target)
    {
        RPGBulletObject.IsShown = false;
        this.StartRoutine(MyUtils.DelayTask(ReloadInterval, () => RPGBulletObject.IsShown = true, isRealTime: true));
        return base.FireBullet(bestPos, target);
    }

    public override void ThrowGunAway()
    {
        RPGBulletObject.IsShown = false;
        base.ThrowGunAway();
    }
}
