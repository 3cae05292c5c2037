using Rangefall.BattleView;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Armory;

namespace Rangefall.Menus.Labels;

/// <summary>Shows an amount beside its item's icon, or a price in real money.</summary>
public class IconNumberLabelController : Component
{
    public required Label Number { get; init; }

    public required Image Icon { get; init; }

    public string PathPrefix { get; init; } = ItemIcon.Folder;

    /// <param name="number">The amount; for real money, the id of the weapon whose price is wanted.</param>
    public virtual void UpdateBy(int number, int itemId)
    {
        if (itemId == (int)ItemId.Money)
        {
            var productId = $"{WeaponItemController.WeaponProductIdPrefix}{number}";
            UpdateBy(TemplateDataManager.ShopDataManager.Get(productId)?.LocalPrice ?? $"{number}");
            return;
        }

        Number.Text = $"{number}";
        Icon.Sprite = IconOf(itemId) is [_, ..] icon ? ResourceCache.Load<Sprite>(PathPrefix + icon) : null;
    }

    /// <summary>Shows words without an icon.</summary>
    public void UpdateBy(string label) => (Number.Text, Icon.Node.IsShown) = (label, false);

    protected static string IconOf(int itemId) => TemplateDataManager.ItemTemplateManager.Get(itemId)?.Icon ?? "";
}
