using Rangefall.Data.Tables;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A shot that drives what it hits away from the gun, and makes a missile of it.</summary>
public sealed class GravityGunBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    private const float KeptSpeedShare = 0.2f;

    /// <summary>Whether bombs are driven too, rather than just slowed.</summary>
    public bool IsAdvancedGravityGun { get; set; }

    protected override string TemplateName => Data.Type == BulletType.GravityGunBullet
        ? nameof(BulletType.GravityGunBullet)
        : nameof(BulletType.DarkEnergyGravityGunBullet);

    protected override void ApplyForce(Vector3 worldPos, Body body)
    {
        body.Velocity *= KeptSpeedShare;
        var isBomb = body.Node.Get<HittedController>()?.Type == HitItemTemplate.HitItemType.Bomb;
        if (body.IsKinematic || (isBomb && !IsAdvancedGravityGun))
        {
            return;
        }

        var away = (body.Node.Position - (Gun?.Node ?? BulletController.Node).Position).Normalized;
        body.AddForce(away * ObjectGainSpeed, ForceMode.Impulse);
        body.AddTorque(Rand.InsideUnitSphere * ObjectGainSpeed, ForceMode.Impulse);
        ItemAsBullet.On(body.Node, Data);
    }
}
