using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Armory;

namespace Rangefall.Menus.Labels;

/// <summary>Shows an amount of an item: a price, a score, or the pieces owned out of those needed.</summary>
public sealed class NumberLabelController : Component
{
    public required Label Number { get; init; }

    public required Image Icon { get; init; }

    public string PathPrefix { get; init; } = ItemIcon.Folder;

    /// <param name="number">The amount; for real money, the id of the weapon whose price is wanted.</param>
    public void UpdateBy(int number, int itemId)
    {
        switch ((ItemId)itemId)
        {
            case ItemId.Score:
                UpdateBy(Localization.Format("NumberLabel_score", number), icon: null);
                break;
            case ItemId.Money:
                var productId = $"{WeaponItemController.WeaponProductIdPrefix}{number}";
                var product = TemplateDataManager.ShopDataManager.Get(productId);
                UpdateBy(product?.LocalPrice ?? $"{number}", icon: null);
                break;
            default:
                ShowItem(number, itemId);
                break;
        }
    }

    public void UpdateBy(string label, string? icon)
    {
        Number.Text = label;
        Icon.Node.IsShown = !string.IsNullOrEmpty(icon);
        if (Icon.Node.IsShown)
        {
            Logger.LogFormat($"icon path = {PathPrefix}{icon}");
            Icon.Sprite = ResourceCache.Load<Sprite>(PathPrefix + icon);
        }
    }

    private void ShowItem(int number, int itemId)
    {
        var icon = TemplateDataManager.ItemTemplateManager.Get(itemId)?.Icon ?? "";
        Number.Text = icon.Contains("Piece", StringComparison.Ordinal)
            ? $"{GameSettings.Instance.PlayerSaveData.Inventory.GetNum(itemId)}/{number}"
            : $"{number}";
        Icon.Sprite = icon.Length > 0 ? ResourceCache.Load<Sprite>(PathPrefix + icon) : null;
    }
}
