using Rangefall.Game.Models;

namespace Rangefall.Game.Targets;

/// <summary>Something with hit points, which can be shot and can hurt the player.</summary>
public interface IItemBase
{
    event Action<IItemBase>? OnHpChange;

    /// <summary>Raised once, however the target ends.</summary>
    event Action<HittedController>? DestroyItemEvent;

    void Damage(int num, Vector3 hitPoint);

    int GetHp();

    int GetMaxHp();

    void HurtPlayer(PlayerModel player);
}
