namespace Rangefall.Data.Tables;

/// <summary>How a weapon or a background is unlocked. The web configuration may overwrite it in place.</summary>
public sealed record ProductTemplateData
{
    public int ItemId { get; init; }

    public ItemType ItemType { get; set; }

    public UnlockType UnlockConditionType { get; set; }

    /// <summary>A price, a mode (1 to 3), a piece's id, a count, or the paid product's number.</summary>
    public int UnlockConditionValue { get; set; }

    /// <summary>The score to reach, or the number of pieces.</summary>
    public int UnlockConditionValue2 { get; set; }

    public string LockedModel { get; set; } = "";

    public string LockedIcon { get; set; } = "";

    public int SaleDiscount { get; set; }

    public static ProductTemplateData ParseFromCsv(CsvRow row) => new()
    {
        ItemId = row.Int(nameof(ItemId)),
        ItemType = row.EnumByNumber<ItemType>(nameof(ItemType)),
        UnlockConditionType = row.EnumByNumber<UnlockType>(nameof(UnlockConditionType)),
        UnlockConditionValue = row.Int(nameof(UnlockConditionValue)),
        UnlockConditionValue2 = row.Int(nameof(UnlockConditionValue2)),
        LockedModel = row.Text(nameof(LockedModel)),
        LockedIcon = row.Text(nameof(LockedIcon)),
        SaleDiscount = row.Int(nameof(SaleDiscount)),
    };
}
