using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

/// <summary>The barrier that starts a battle once every one of its pieces is set up.</summary>
public sealed class ProgressManager : Component
{
    private readonly HashSet<ProgressItemBase> _itemList = [];

    public static ProgressManager Instance { get; internal set; } = null!;

    public void RegisterProgress(ProgressItemBase item)
    {
        _itemList.Add(item);
        Logger.LogFormat($"regist{_itemList.Count}");
    }

    public void UnregisterProgress(ProgressItemBase item)
    {
        _itemList.Remove(item);
        Logger.LogFormat($"unregist{_itemList.Count}");
        if (_itemList.Count == 0)
        {
            GlobalNofitier.Instance.Send(GlobalEvent.GameStartEvent);
        }
    }

    /// <summary>Forgets every piece, and starts nothing.</summary>
    public void CleanUp() => _itemList.Clear();

    protected override void OnCreate() => Instance = this;
}
