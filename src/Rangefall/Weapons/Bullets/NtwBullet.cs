/*
 * Adds an explosion to an ordinary shot: AfterHit compares the hit count with exactly two, so the
 * first and third hits set off nothing, and takes damage and force from the controller.
 */
using Rangefall.Data.Tables;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A heavy shot that explodes in its second target, and flies on.</summary>
public sealed class NtwBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    private const int ExplodingHit = 2;

    protected override string TemplateName => "BulletNtw";

    protected override void AfterHit(HittedController target, Body body)
    {
        if (HitCount == ExplodingHit && BulletController is NtwBulletController shell)
        {
            Explode(shell.ExplosiveDamage, shell.ExplosiveForce, body.Node.Position, Range);
        }
    }
}
