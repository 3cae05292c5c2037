using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Targets;

namespace Rangefall.Tools.TestScenes.Gold;

/// <summary>Pays gold for every hit on a target.</summary>
public sealed class TestHitButton : Component
{
    public const int GoldPerHit = 100;

    /// <summary>The target that takes the shots: that of the same node, unless another is given.</summary>
    public HittedController HitController { get; set; } = null!;

    protected override void OnCreate() => HitController ??= Node.Require<HittedController>();

    protected override void OnStart() => HitController.OnHitEvent += OnHit;

    protected override void OnDestroy() => HitController.OnHitEvent -= OnHit;

    private void OnHit(Vector3 hitPoint) =>
        GameSettings.Instance.PlayerSaveData.Inventory.Add(ItemId.Gold, GoldPerHit, source: "");
}
