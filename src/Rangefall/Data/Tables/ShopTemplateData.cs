using System.Globalization;

namespace Rangefall.Data.Tables;

/// <summary>An offer for real money. The web configuration may overwrite it in place.</summary>
public sealed record ShopTemplateData
{
    public int Id { get; set; }

    /// <summary>The store's id, whose words ("noads", "weapon", "gunsuit", "coin") decide what is delivered.</summary>
    public string ProductId { get; init; } = "";

    public string Name { get; set; } = "";

    public ShopDataType Type { get; set; }

    public string Description { get; set; } = "";

    public string GooglePrice { get; set; } = "";

    public string ApplePrice { get; set; } = "";

    /// <summary>The price that is charged, in whole yuan.</summary>
    public int TaptapPrice { get; set; }

    /// <summary>The gold that the offer gives.</summary>
    public int Value { get; set; }

    public string Icon { get; set; } = "";

    public int SaleDiscount { get; set; }

    public SimpleItemNum[] SuitSet { get; set; } = [];

    public string Prefab { get; set; } = "";

    public string LocalPrice => string.Create(CultureInfo.InvariantCulture, $"¥{TaptapPrice:F2}");

    public static ShopTemplateData ParseFromCsv(CsvRow row) => new()
    {
        Id = row.Int(nameof(Id)),
        ProductId = row.Text(nameof(ProductId)),
        Name = row.Text(nameof(Name)),
        Type = row.EnumByNumber<ShopDataType>(nameof(Type)),
        Description = row.Text(nameof(Description)),
        GooglePrice = row.Text(nameof(GooglePrice)),
        ApplePrice = row.Text(nameof(ApplePrice)),
        TaptapPrice = row.Int(nameof(TaptapPrice)),
        Value = row.Int(nameof(Value)),
        Icon = row.Text(nameof(Icon)),
        SaleDiscount = row.Int(nameof(SaleDiscount)),
        SuitSet = [.. row.Items(nameof(SuitSet))],
        Prefab = row.Text(nameof(Prefab)),
    };
}

/// <summary>Whether an offer can be bought again.</summary>
public enum ShopDataType
{
    Consumable,
    Nonconsumable,
}
