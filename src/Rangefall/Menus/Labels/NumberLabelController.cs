/*
 * Adds two cases to the label that shows an icon and an amount. A score becomes a localized text
 * without an icon, and an item whose icon name contains "Piece" shows the number owned out of the
 * number needed. The base class handles the rest.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.Labels;

/// <summary>A number label that can also show a score, or the pieces owned out of those needed.</summary>
public sealed class NumberLabelController : IconNumberLabelController
{
    public override void UpdateBy(int number, int itemId)
    {
        if (itemId == (int)ItemId.Score)
        {
            UpdateBy(Localization.Format("NumberLabel_score", number));
            return;
        }

        base.UpdateBy(number, itemId);
        // The base call has already written the plain number and set the icon, so only the text is
        // replaced. With 3 owned and 10 asked for, it reads 3/10. An item missing from the table
        // has an empty icon name and keeps the plain number.
        if (IconOf(itemId).Contains("Piece", StringComparison.Ordinal))
        {
            Number.Text = $"{GameSettings.Instance.PlayerSaveData.Inventory.GetNum(itemId)}/{number}";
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
}
