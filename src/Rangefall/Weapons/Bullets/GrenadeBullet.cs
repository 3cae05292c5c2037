/*
 * Turns a contact into one blast instead of a piercing hit. HitBody draws the damage once,
 * critical chance included, and ExplosiveDamage deals that same amount to each new live target in
 * the radius, however far from the centre. Other shots and the ball's body call ExplosiveDamage
 * too, each passing the set that decides which targets are spared.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A shot that explodes on whatever target or wall it touches first.</summary>
public class GrenadeBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    /// <summary>So small that a blast presses only the button that was hit.</summary>
    public const float MenuBlastRadius = 0.3f;

    private const float DefaultForce = 10;
    private const float Lift = 0.5f;

    protected override string TemplateName => "BulletGrenade";

    protected virtual float BlastRadius => Range;

    /// <summary>Deals the full damage to every new target within a radius, and throws those that survive.</summary>
    public static new void ExplosiveDamage(
        int damage,
        float explosiveForce,
        Vector3 position,
        float radius,
        LayerMask layerMask,
        HashSet<HittedController> hittedObjectSet,
        Bullet? bullet)
    {
        using var hits = Scratch<CastHit>.Borrow();
        PhysicsWorld.OverlapSphere(position, radius, layerMask, hits.List);
        foreach (var hit in hits.List)
        {
            Logger.LogFormat($"castobject, name={hit.Node.Root.Name}, tag={hit.Node.Root.Tag}");
            // Add fails for a target already in the set, so one with several colliders is hurt
            // once, and a caller can spare targets by passing them in.
            if (Battle.LiveTargetOf(hit.Node) is not { } target || !hittedObjectSet.Add(target))
            {
                continue;
            }

            Logger.LogFormat($"castobject, controller={target.GetType().Name}");
            target.Damage(damage, hit.Point);
            bullet?.CountIfKilled(target);
            // A blast without a bullet throws the killed targets as well.
            if (target.GetHp() > 0 || bullet is null)
            {
                target.Body?.AddExplosionImpulse(explosiveForce, position, radius, Lift);
            }
        }
    }

    public override void HitBody(Body body, Vector3 hitPoint, out bool needDestroy)
    {
        needDestroy = true;
        // Emptied before CalculateDamage reads HitCount, so the bonus for targets after the first
        // stays out of the blast.
        HittedObjectSet.Clear();
        var force = (BulletController as GrenadeBulletController)?.ExplosiveForce ?? DefaultForce;
        ExplosiveDamage(CalculateDamage(hitPoint), force, hitPoint, BlastRadius, Layers.Targets, HittedObjectSet, this);
        InvokeNeedDestroyEvent();
    }
}
