/*
 * Works out an arrow's hits and damage, while BasicArrowController flies the body and calls
 * HitBody.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>An arrow, which hurts by its speed and is never used up by a hit.</summary>
public sealed class Arrow(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    private const float SlowSpeed = 5;
    private const float SlowDamage = 10;
    private const float DamagePerSpeed = 0.3f;

    protected override string TemplateName => "BasicArrow";

    /// <summary>
    /// Past its penetration limit the arrow does no damage and sets needDestroy, which
    /// BasicArrowController discards. Without a new target nothing happens.
    /// </summary>
    public override void HitBody(Body body, Vector3 hitPoint, out bool needDestroy)
    {
        var target = NewTargetOf(body);
        needDestroy = target is not null && CurrentPenetration > Data.Attribute[BulletAttribute.Penetration];
        if (target is not null && !needDestroy)
        {
            Damage(target, hitPoint);
            Pierce(target, hitPoint);
        }
    }

    protected override int OrdinaryDamage()
    {
        // This is the controller's own Velocity, not the physics body's. At speed 5 the damage is
        // 10, at 20 it is 6 plus the roll, each then raised by the player's bonus.
        var speed = BulletController.Velocity.Length();
        Logger.LogFormat($"damage velocity={speed}");
        var damage = speed <= SlowSpeed ? SlowDamage : DamagePerSpeed * speed + RollDamage(Data);
        return (int)(damage * (1 + PlayerDamageBonus));
    }
}
