/*
 * Launches the ball whose body BounceBulletController then moves, bounces and pops, and answers a
 * hit by halving a bomb's speed or shaking any other target.
 */
using Rangefall.Data.Tables;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A ball that bounces about among the targets, and pops at its end.</summary>
public sealed class BounceBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    protected override string TemplateName => "BulletBounce";

    public override void Fire(Vector3 bornPosition, Vector3 direction)
    {
        var staysInPlane = Battle.IsRunning && !Battle.IsSkeet;
        base.Fire(bornPosition, staysInPlane ? direction.XY.WithZ(0) : direction);
        // Comes after base.Fire, which assigns BulletController and gives it the default life of 2
        // seconds.
        BulletController.LifeTime = Duration;
    }

    protected override void WhenItemHit(HittedController target, Vector3 hitPoint)
    {
        if (target is BombItemController)
        {
            target.Body?.Velocity /= 2;
        }
        else
        {
            target.Shake();
        }
    }
}
