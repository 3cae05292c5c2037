/*
 * Keeps one entry for each product that is owned (IsUnlock is true) or waiting (false); a product
 * with no entry is neither. Buying with gold and reaching a score both end in UnlockItem, which
 * makes the entry owned and, for weapons, sends an event. New entries go in through TryStore, and
 * changes are reported so that the save counts as changed.
 */
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Data.Save;

/// <summary>Which weapons and backgrounds the player owns, and which are waiting to be unlocked.</summary>
public sealed partial class ProductData(PlayerSaveData save) : BaseDataSave
{
    /// <summary>What a <see cref="GlobalEvent.WeaponCountEvent"/> carries in place of a golden gun's id.</summary>
    public const int GoldenGunMark = 1;

    /// <summary>
    /// Required, so a save without it fails to load instead of passing for a player who owns
    /// nothing.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    public OrderedDictionary<int, ProductItem> StoredItems { get; } = [];

    /// <summary>All guns and grenades that there are.</summary>
    public int TotalCount => Products.Rows.Count(IsWeapon);

    public int OwnedCount => OwnedWeapons.Count();

    public int GoldenTotalCount => GameSettings.GoldenGuns.Count;

    public int GoldenOwnedCount => OwnedWeapons.Count(GameSettings.GoldenGuns.Contains);

    private static Table<int, ProductTemplateData> Products => TemplateDataManager.ProductTemplateDataManager;

    /// <summary>
    /// Starts from the table rather than from StoredItems, so a stored id without a row is not
    /// counted and OwnedCount cannot exceed TotalCount.
    /// </summary>
    private IEnumerable<int> OwnedWeapons => Products.Rows.Where(IsWeapon).Select(row => row.ItemId).Where(IsOwned);

    public bool IsOwned(int itemId) => StoredItems.GetOrDefault(itemId) is { IsUnlock: true };

    /// <summary>Owned, or waiting.</summary>
    public bool IsStored(int itemId) => StoredItems.ContainsKey(itemId);

    /// <summary>Stores a product as owned, unless it is stored already.</summary>
    public bool SetStored(int itemId) => TryStore(new ProductItem { ItemId = itemId, IsUnlock = true });

    /// <summary>
    /// Does nothing for an id that is not stored. A count of 0 unlocks nothing by itself; that
    /// takes a call to UnlockItem.
    /// </summary>
    public void UpdateStoreLeftCount(int itemId, int leftCount)
    {
        if (StoredItems.TryGetValue(itemId, out var item))
        {
            item.LeftCount = leftCount;
            InvokeDataChange();
        }
    }

    /// <param name="needAnimation">A weapon is also marked as new, which makes the game present it.</param>
    public void UnlockItem(int itemId, bool needAnimation)
    {
        // SetStored fails when there is an entry already, so that one is switched to owned in
        // place and keeps its unlock type and counts. When it succeeds, it has reported the change
        // itself.
        if (!SetStored(itemId))
        {
            StoredItems[itemId].IsUnlock = true;
            InvokeDataChange();
        }

        // Backgrounds, and ids without a row, are unlocked by now but get no mark and send no
        // event.
        if (Products.Get(itemId) is not { } row || !IsWeapon(row))
        {
            return;
        }

        if (needAnimation)
        {
            save.MyHintManager.AddNewWeapon(itemId);
        }

        Logger.LogFormat($"unlock {itemId}");
        var counted = GameSettings.GoldenGuns.Contains(itemId) ? GoldenGunMark : itemId;
        GlobalNofitier.Instance.Send(GlobalEvent.WeaponCountEvent, new(counted));
    }

    /// <summary>Buys a product with gold, and tells the player how it went.</summary>
    public bool BuyItem(int itemId)
    {
        // True here means stored, not paid for: no gold is taken.
        if (IsStored(itemId))
        {
            return true;
        }

        switch (Products.Get(itemId))
        {
            case null:
                Logger.LogWarningFormat($"product not found, id={itemId}");
                return false;
            case { UnlockConditionType: not UnlockType.UnlockByGold and var type }:
                Logger.LogWarningFormat($"product unlock type not match, id={itemId}, unlocktype={type}");
                return false;
            // Only products sold for gold get this far, and for them UnlockConditionValue is the
            // price.
            case var row:
                return PayFor(itemId, row.UnlockConditionValue);
        }
    }

    /// <summary>Unlocks every product whose score has been reached.</summary>
    public void CheckUnlockContidion()
    {
        foreach (var row in Products.Rows)
        {
            // The first value picks the mode and the second is the score to reach: 2 and 500
            // unlock once HighestTimeScore is 500 or more. Owned products are skipped, since
            // UnlockItem would mark and announce them again.
            if (row.UnlockConditionType == UnlockType.UnlockBySingleGameScore
                && !IsOwned(row.ItemId)
                && BestScore(mode: row.UnlockConditionValue) >= row.UnlockConditionValue2)
            {
                UnlockItem(row.ItemId, needAnimation: true);
            }
        }
    }

    private static bool IsWeapon(ProductTemplateData row) => row.ItemType is ItemType.Weapon or ItemType.Grenade;

    private bool PayFor(int itemId, int price)
    {
        // Spend takes the whole price or nothing, so a refusal leaves both gold and products
        // unchanged.
        if (!save.Inventory.Spend(ItemId.Gold, price, Statistics.ItemSource.Weapon))
        {
            FloatingWindowController.Toast("Purchase_failed_nomoney", FloatingWindowType.Red);
            Logger.LogWarningFormat($"not enough money, id={itemId}, need={price}");
            return false;
        }

        UnlockItem(itemId, needAnimation: true);
        FloatingWindowController.Toast("Purchase_succeed", FloatingWindowType.Green);
        return true;
    }

    /// <summary>
    /// An unlisted mode scores 0, which keeps its product locked as long as the row asks for more
    /// than 0.
    /// </summary>
    private int BestScore(int mode) => mode switch
    {
        1 => save.MyRecordData.HighestScore,
        2 => save.MyRecordData.HighestTimeScore,
        3 => save.MyRecordData.HighestSkeetScore,
        _ => 0,
    };

    /// <summary>
    /// An existing entry is never replaced, so AfterLoaded can offer the same products on every
    /// load without undoing progress or ownership.
    /// </summary>
    private bool TryStore(ProductItem item)
    {
        var isNew = StoredItems.TryAdd(item.ItemId, item);
        if (isNew)
        {
            InvokeDataChange();
        }

        return isNew;
    }
}
