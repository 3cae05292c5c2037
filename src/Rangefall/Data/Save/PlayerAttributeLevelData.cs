/*
 * Keeps an upgrade level for each attribute, where a missing entry reads as 0. UpgradeLevel checks
 * the level table, pays through the save's Inventory and only then calls IncreaseAttributeLevel,
 * which stores the new level and reports the change.
 */
using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>The upgrades that the player has bought for each attribute.</summary>
public sealed class PlayerAttributeLevelData(PlayerSaveData save) : BaseDataSave
{
    [JsonProperty]
    public Dictionary<PlayerAttribute, int> PlayerAttributeLevel { get; } = [];

    public int GetAttributeLevel(PlayerAttribute attr) => PlayerAttributeLevel.GetOrDefault(attr);

    /// <summary>Buys the next level with gold, if there is one and the gold suffices.</summary>
    public bool UpgradeLevel(PlayerAttribute attr)
    {
        var table = TemplateDataManager.AttributeLevelDataManager;
        var level = GetAttributeLevel(attr);
        if (level >= table.GetTopLevel(attr))
        {
            return false;
        }

        // The row of the current level holds the price of the next, so going from 2 to 3 costs
        // what row 2 says.
        if (table.Get(attr, level) is not { Cost: var cost })
        {
            Logger.LogWarningFormat($"attribute level not found, level={level}");
            return false;
        }

        // Paying comes after the other checks, because nothing here gives gold back.
        if (!save.Inventory.Spend(ItemId.Gold, cost, Statistics.ItemSource.Attribute))
        {
            var gold = save.Inventory.GetNum(ItemId.Gold);
            Logger.LogWarningFormat($"fail to upgrade, gold not enough, need={cost}, have={gold}");
            return false;
        }

        IncreaseAttributeLevel(attr);
        return true;
    }

    public int IncreaseAttributeLevel(PlayerAttribute attr)
    {
        var level = PlayerAttributeLevel[attr] = GetAttributeLevel(attr) + 1;
        InvokeDataChange();
        return level;
    }
}
