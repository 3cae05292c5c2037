using Rangefall.Data.Save;

namespace Rangefall.Data.Tables;

/// <summary>Decides whether a save meets the condition of a slot, a skill or a skill-pack level.</summary>
public static class UnlockConditionCheck
{
    public static bool CheckUnlock(UnlockType type, int value, PlayerSaveData save) => type switch
    {
        UnlockType.AutoStored => true,
        UnlockType.UnlockByGun => save.ProductData.IsOwned(value),
        UnlockType.UnlockByItem => save.ItemCollectionData.IsOwned(value),
        UnlockType.UnlockByGunCount => save.ProductData.OwnedCount >= value,
        _ => false,
    };
}
