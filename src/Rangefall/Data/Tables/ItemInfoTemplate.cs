namespace Rangefall.Data.Tables;

/// <summary>A row of the catalogue that names everything in the game, from gold to guns and targets.</summary>
/// <param name="Model">A template or scene name; for a gun piece, the id of its gun.</param>
/// <param name="Position">The place in the weapon list.</param>
/// <param name="Price">The gold given back when the item is obtained a second time.</param>
public sealed record ItemInfoTemplate(
    int ItemId, ItemType Type, string Name, string Model, string Description, string Icon, int Position, int Price)
{
    public static ItemInfoTemplate ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(ItemId)),
        row.EnumByNumber<ItemType>(nameof(Type)),
        row.Text(nameof(Name)),
        row.Text(nameof(Model)),
        row.Text(nameof(Description)),
        row.Text(nameof(Icon)),
        row.Int(nameof(Position)),
        row.Int(nameof(Price)));
}

/// <summary>The items whose ids the code relies on.</summary>
public enum ItemId
{
    Gold = 1,
    Gem = 2,
    Money = 3,
    Video = 4,
    Score = 5,
}

/// <summary>The kinds of item.</summary>
public enum ItemType
{
    Money = 1,
    HittedItem = 2,
    SceneMap = 5,
    GunPiece = 6,
    Weapon = 10,
    Grenade = 11,
}
