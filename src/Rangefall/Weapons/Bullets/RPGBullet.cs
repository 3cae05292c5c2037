using Rangefall.Data.Tables;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A rocket, which explodes as a grenade does.</summary>
public sealed class RPGBullet(BulletTemplateData data, GunController? gun) : GrenadeBullet(data, gun)
{
    protected override string TemplateName => nameof(RPGBullet);

    protected override float BlastRadius => Battle.IsRunning ? Range : MenuBlastRadius;
}
