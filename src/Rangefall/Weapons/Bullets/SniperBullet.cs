using Rangefall.Data.Tables;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A plain shot that leaves a wake in the air.</summary>
public sealed class SniperBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    protected override string TemplateName => "BulletSniper";
}
