using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Services;

namespace Rangefall.Data.Save;

/// <summary>How many of each item the player has, gold above all.</summary>
public sealed class Inventory(PlayerSaveData save) : BaseDataSave
{
    [JsonProperty(Required = Required.Always)]
    private readonly Dictionary<int, int> _itemNumDictionary = [];

    public int GetNum(ItemId itemId) => GetNum((int)itemId);

    /// <summary>Never below 0, whatever a damaged save says.</summary>
    public int GetNum(int itemId) => Math.Max(_itemNumDictionary.GetOrDefault(itemId), 0);

    public void Add(ItemId itemId, int num, string source) => Add((int)itemId, num, source);

    /// <summary>Counts an item, or unlocks it if it is a gun.</summary>
    /// <param name="source">One of <see cref="Statistics.ItemSource"/>.</param>
    public void Add(int itemId, int num, string source)
    {
        if (num <= 0)
        {
            return;
        }

        Logger.LogFormat($"[Inventory]add, id={itemId}, num={num}");
        if (TemplateDataManager.ItemTemplateManager.Get(itemId) is { Type: ItemType.Weapon })
        {
            save.ProductData.UnlockItem(itemId, needAnimation: true);
            Logger.LogFormat($"[Inventory]unlock weapon, id={itemId}, num={num}");
        }
        else
        {
            _itemNumDictionary[itemId] = int.CreateSaturating((long)GetNum(itemId) + num);
            if (itemId == (int)ItemId.Gold)
            {
                Platform.Current.Analytics.Bonus(num, Statistics.ItemSource.GetBonusSource(source));
            }
        }

        InvokeDataChange();
    }

    public bool Spend(ItemId itemId, int num, string source) => Spend((int)itemId, num, source);

    /// <summary>Takes all of the amount or, when there is not enough, none of it.</summary>
    public bool Spend(int itemId, int num, string source)
    {
        if (num <= 0)
        {
            return true;
        }

        var hasEnough = GetNum(itemId) >= num;
        Logger.LogFormat($"[Inventory]spend, id={itemId}, num={num}, result={hasEnough}");
        if (!hasEnough)
        {
            return false;
        }

        _itemNumDictionary[itemId] -= num;
        InvokeDataChange();
        if (itemId == (int)ItemId.Gold)
        {
            Platform.Current.Analytics.Buy(source, amount: 1, price: num);
        }

        return true;
    }
}
