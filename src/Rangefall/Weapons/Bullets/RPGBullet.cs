using Rangefall.Data.Tables;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A rocket. In the menus its blast is small, so that it presses only the button that it hits.</summary>
public sealed class RPGBullet(BulletTemplateData data, GunController? gun) : GrenadeBullet(data, gun)
{
    private const float MenuBlastRadius = 0.3f;

    protected override string TemplateName => nameof(RPGBullet);

    protected override float BlastRadius => Battle.IsRunning ? Range : MenuBlastRadius;
}
