using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.BattleView.Pickups;

/// <summary>
/// The icon of an item that a target dropped, which puts the item in the inventory as its flight ends.
/// </summary>
public sealed class GeneralItemFlyController : Component
{
    private const float LingerSeconds = 0.1f;

    private bool _isError;

    public required Image Icon { get; init; }

    public int AddItemId { get; set; }

    public void AddItemAndDestroy()
    {
        if (!_isError)
        {
            GameSettings.Instance.PlayerSaveData.Inventory.Add(AddItemId, 1, source: "");
        }

        Node.Destroy(LingerSeconds);
    }

    protected override void OnStart()
    {
        if (TemplateDataManager.ItemTemplateManager.Get(AddItemId) is not { } item)
        {
            Logger.LogErrorFormat($"item id not found, item={AddItemId}");
            _isError = true;
            return;
        }

        Icon.Sprite = Resources.Find<Sprite>(ItemIcon.Folder + item.Icon);
        if (Icon.Sprite is null)
        {
            Logger.LogErrorFormat($"icon not found, icon={item.Icon}");
        }
    }
}
