using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>The kinds of target that the player has collected by smashing one.</summary>
public sealed class ItemCollectionData : BaseDataSave
{
    /// <summary>Raised with the id, the count and whether the kind is new, when targets are smashed.</summary>
    public event Action<int, int, bool>? OnItemAdd;

    [JsonProperty]
    public Dictionary<int, ItemCollectInfo> CollectionDatas { get; } = [];

    private static Table<int, HitItemTemplate> Targets => TemplateDataManager.HitItemTemplateDataManager;

    public bool IsOwned(int itemId) => CollectionDatas.ContainsKey(itemId);

    public bool IsNewItem(int itemId) => !IsOwned(itemId);

    public void AddItem(int id, int count)
    {
        var isNew = IsNewItem(id);
        if (isNew)
        {
            CollectionDatas[id] = new ItemCollectInfo { ItemId = id };
        }

        if (count > 0)
        {
            OnItemAdd?.Invoke(id, count, isNew);
        }

        CollectionDatas[id].SmashCount += count;
        InvokeDataChange();
    }

    /// <summary>Marks a collected kind as seen.</summary>
    public void CheckItem(int itemId) => CollectionDatas.GetOrDefault(itemId)?.IsChecked = true;

    /// <summary>The collected kinds of a type that may appear at a level, in the order of collection.</summary>
    public List<int> GetOwnedItemListForLevel(int level, HitItemTemplate.HitItemType type) =>
        [.. CollectionDatas.Keys.Where(id => Targets.Get(id) is { } row && row.Type == type && row.MinLevel <= level)];

    /// <summary>The kinds that the player has yet to collect, and could at this level and in this background.</summary>
    public List<int> GetNewItemListForLevel(int level, int sceneId)
    {
        List<int> ids = [];
        foreach (var row in Targets.Rows)
        {
            if (row.MinLevel <= level && IsNewItem(row.Id) && (row.UnlockSceneId == 0 || row.UnlockSceneId == sceneId))
            {
                Logger.LogFormat($"new item id={row.Id}, unlock scene id={row.UnlockSceneId}, current={sceneId}");
                ids.Add(row.Id);
            }
        }

        return ids;
    }

    protected internal override void AfterLoaded()
    {
        foreach (var row in Targets.Rows.Where(row => row.AutoOwn))
        {
            AddItem(row.Id, 0);
        }
    }
}

/// <summary>One collected kind of target.</summary>
public sealed class ItemCollectInfo
{
    public int ItemId { get; init; }

    public int SmashCount { get; set; }

    /// <summary>The player has seen it in the collection.</summary>
    public bool IsChecked { get; set; }
}
