/*
 * Strikes by ray cast instead of by flight. Fire runs the base first, tells the controller where
 * the chain starts, then hands it the first target on the ray, or a bare end point. From there the
 * controller runs the chain and comes back through HitBody for each body struck.
 */
using Rangefall.Data.Tables;
using Rangefall.Game;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>Lightning, which strikes along its line at once and then jumps from target to target.</summary>
public sealed class LightingChainBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    private const float BattleReach = 50;
    private const float MenuReach = 12;
    private const int MaxKnockAngle = 60;

    protected override string TemplateName => "BulletLightingChain";

    public override void Fire(Vector3 bornPosition, Vector3 direction)
    {
        base.Fire(bornPosition, direction);
        var chain = (LightingChainBulletController)BulletController;
        chain.SetStartChain(Gun?.GunViewer.MuzzleFlashPosition ?? chain.Node);

        using var hits = Scratch<CastHit>.Borrow();
        var (ray, reach) = (new Ray(bornPosition, direction), Battle.IsRunning ? BattleReach : MenuReach);
        PhysicsWorld.RaycastAll(ray, reach, LayerMask.Of(Layers.Item, Layers.Bomb, Layers.Wall), hits.List);
        foreach (var hit in hits.List)
        {
            // Walls and hits without a body are passed over, and the search goes on down the list.
            if (hit.Node.Layer != Layers.Wall && hit.Body is { } body)
            {
                // Penetration counts the further links: 3 allows this target and up to three more.
                chain.ChainNextObject(body, hit.Point, Penetration);
                return;
            }
        }

        // With no target, the bolt ends at the last hit or, if the list is empty, at the ray's far
        // end.
        chain.ChainToPoint(hits.List is [.., var last] ? last.Point : ray.At(reach));
    }

    public override void HitBody(Body body, Vector3 hitPoint, out bool needDestroy)
    {
        base.HitBody(body, hitPoint, out needDestroy);
        if (Battle.IsInFever)
        {
            Disarm(body.Node.Root.Get<HittedController>());
        }
    }

    protected override void ApplyForce(Vector3 worldPos, Body body) =>
        Knock(body, Rand.Range(-MaxKnockAngle, MaxKnockAngle));
}
