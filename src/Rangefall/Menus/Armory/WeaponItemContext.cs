using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Armory;

/// <summary>Which of the armoury's lists is on show.</summary>
public enum WeaponShownType
{
    Unknown,
    Gun,
    Grenade,
}

/// <summary>Whether a weapon is owned, and whether it is in the current slot.</summary>
public enum WeaponStatus
{
    Unknown,
    NotUsed,
    Using,
    NotOwnedByCondition,
}

/// <summary>A weapon as the armoury lists it.</summary>
public sealed class WeaponItemContext
{
    public WeaponItemContext(ItemInfoTemplate item, ProductTemplateData product, WeaponStats stats)
    {
        (ItemId, Name, Product, Stats) = (item.ItemId, item.Name, product, stats);
        UnlockedIconPath = item.Icon;
        UnlockedModelPath = DisplayModel.NameOf(item);
        (UnlockType, UnlockValue, UnlockValue2) =
            GameSettings.Instance.PlayerSaveData.ProductData.StoredItems.GetValueOrDefault(ItemId) switch
            {
                { IsUnlock: true } => (UnlockType.AutoStored, -1, 0),
                { } waiting => (waiting.UnlockType, waiting.LeftCount, waiting.UnlockValue),
                null => (product.UnlockConditionType, product.UnlockConditionValue, product.UnlockConditionValue2),
            };
    }

    public required WeaponShownType ShownType { get; init; }

    /// <summary>The place in the list, from 0.</summary>
    public required int PosId { get; init; }

    public int ItemId { get; }

    public string Name { get; }

    public ProductTemplateData Product { get; }

    public WeaponStats Stats { get; }

    public WeaponStatus Status { get; set; }

    public UnlockType UnlockType { get; }

    /// <summary>A price in gold, the videos still to watch, a play mode, or the number of a paid product.</summary>
    public int UnlockValue { get; set; }

    /// <summary>The id of a piece, or a score to reach.</summary>
    public int UnlockValue2 { get; }

    /// <summary>The percentage on the sale badge; 0 shows none.</summary>
    public int SaleDiscount { get; set; }

    public string UnlockedIconPath { get; }

    public string UnlockedModelPath { get; }

    public string LockedIconPath => Product.LockedIcon.Length > 0 ? Product.LockedIcon : UnlockedIconPath;

    public string LockedModelPath => Product.LockedModel.Length > 0 ? Product.LockedModel : UnlockedModelPath;

    public bool IsLocked => Status == WeaponStatus.NotOwnedByCondition;

    public string IconPath => IsLocked ? LockedIconPath : UnlockedIconPath;

    public string ModelPath => IsLocked ? LockedModelPath : UnlockedModelPath;

    public bool IsLockedBy(UnlockType type) => IsLocked && UnlockType == type;
}
