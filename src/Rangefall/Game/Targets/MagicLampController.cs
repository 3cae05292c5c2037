namespace Rangefall.Game.Targets;

/// <summary>The lamp, which pays out at every hit and is hardly slowed by it.</summary>
public sealed class MagicLampController : HitSplitItemController
{
    private const int HitDropBag = 20301;
    private const float SpeedKeptByHit = 0.9f;

    public override void Shake() => Body?.Velocity *= SpeedKeptByHit;

    public override void Damage(int num, Vector3 hitPoint)
    {
        base.Damage(num, hitPoint);
        Loot.DropItems(HitDropBag, Node.Position);
    }
}
