/*
 * Decides what a bomb does once shot down, by the CurrentState it holds at that moment. Bullets
 * reach Damage, which softens the hit; when the hit points run out, the base class bursts the bomb
 * and calls OnDestroyedByPlayer. There a harmful bomb hurts the player, one turned on the others
 * blasts the targets around it, and a disarmed one only stops its fuse. Landing takes a path of
 * its own that costs the player nothing.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;

namespace Rangefall.Game.Targets;

/// <summary>The target that must not be shot, unless a bullet has disarmed it or turned it on the others.</summary>
public sealed class BombItemController : HitSplitItemController
{
    private const int MaxDamageTaken = 100;
    private const int BlastDamage = 100;
    private const float BlastRadius = 10;
    private const float BlastLift = 0.5f;

    /// <summary>What the bomb does when it is shot down.</summary>
    public enum State
    {
        Harmful = 0,
        ExplodeForPlayer = 1,
        Disarmed = 2,
    }

    public State CurrentState { get; set; }

    public float ExplosiveForce { get; init; } = 15;

    public required AudioClip BombAudioClip { get; init; }

    public required AudioSource Fuse { get; init; }

    protected override HitItemTemplate.HitItemType CountedType =>
        CurrentState == State.Harmful ? Type : HitItemTemplate.HitItemType.Normal;

    /// <summary>
    /// Halved in whole numbers, then capped: 31 becomes 15, and 300 becomes 100.
    /// </summary>
    public override void Damage(int num, Vector3 hitPoint) => base.Damage(Math.Min(num / 2, MaxDamageTaken), hitPoint);

    protected override void OnDestroyedByPlayer()
    {
        Fuse.Stop();
        if (CurrentState == State.ExplodeForPlayer)
        {
            ExplodeForPlayer();
        }
        else if (CurrentState == State.Harmful && View is { } view)
        {
            view.HurtByBomb();
            HurtPlayer(Player);
            SoundManager.Instance.PlaySingleSfxOneShot(BombAudioClip);
            Sulk();
            GlobalNofitier.Instance.Send(GlobalEvent.NewItemCountEvent, new(TemplateData?.Id ?? 0));
        }
    }

    /// <summary>
    /// The base is not called, so no heart is lost and no sound of a fall is played. DestroyMe(0)
    /// ends the bomb here, and the lingering call that follows in DestroyOnGound then does nothing.
    /// </summary>
    protected override void OnDestroyedByGound()
    {
        Fuse.Stop();
        DestroyMe(0);
    }

    private void ExplodeForPlayer()
    {
        List<CastHit> hits = [];
        PhysicsWorld.OverlapSphere(Node.Position, BlastRadius, Layers.Targets, hits);
        foreach (var hit in hits.DistinctBy(hit => hit.Node.Root))
        {
            // This bomb is not marked as ended yet, but a hit on itself would get no further than
            // the _isSplit check of the base.
            if (hit.Node.Root is { Tag: Tags.Item } root && root.Get<HittedController>() is { IsDestroy: false } target)
            {
                target.Damage(BlastDamage, hit.Point);
                if (target.GetHp() > 0)
                {
                    target.Body?.AddExplosionImpulse(ExplosiveForce, Node.Position, BlastRadius, BlastLift);
                }
            }
        }
    }
}
