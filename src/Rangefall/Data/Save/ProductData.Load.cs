/*
 * Runs after a load and walks the product table twice over for each row: first it corrects a
 * locked entry whose unlock type differs from the table's, then it adds the entry if it is
 * missing. Owned entries, and the progress of locked ones whose type still matches, stay as they
 * are.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

public sealed partial class ProductData
{
    /// <summary>Brings the stored products into line with the table, which an update may have changed.</summary>
    protected internal override void AfterLoaded()
    {
        foreach (var row in Products.Rows)
        {
            var type = row.UnlockConditionType;
            if (StoredItems.GetOrDefault(row.ItemId) is { IsUnlock: false } waiting && waiting.UnlockType != type)
            {
                // Neither type may keep a locked entry: SetStored below would not replace it, and
                // BuyItem would take the product for stored and never charge.
                if (type is UnlockType.AutoStored or UnlockType.UnlockByGold)
                {
                    StoredItems.Remove(row.ItemId);
                }
                else
                {
                    StoredItems[row.ItemId] = Waiting(row);
                }
            }

            switch (type)
            {
                case UnlockType.AutoStored:
                    SetStored(row.ItemId);
                    break;
                case UnlockType.UnlockBy7DayLogin or UnlockType.UnlockByVideo
                    or UnlockType.UnlockByCash or UnlockType.UnlockByPiece:
                    TryStore(Waiting(row));
                    break;
            }
        }
    }

    /// <summary>
    /// With values 3 and 20, LeftCount starts at 20 for UnlockByPiece and at 3 for other types.
    /// </summary>
    private static ProductItem Waiting(ProductTemplateData row) => new()
    {
        ItemId = row.ItemId,
        UnlockType = row.UnlockConditionType,
        UnlockValue = row.UnlockConditionValue,
        LeftCount = row.UnlockConditionType == UnlockType.UnlockByPiece
            ? row.UnlockConditionValue2
            : row.UnlockConditionValue,
    };
}
