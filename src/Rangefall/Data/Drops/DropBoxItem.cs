using Rangefall.Data.Tables;

namespace Rangefall.Data.Drops;

/// <summary>An item that a box may give.</summary>
/// <param name="Max">The amount stays below it, unless it equals the minimum.</param>
public sealed record DropBoxItem(int DropBoxId, int ItemId, DropType Type, int Weight, int Min, int Max)
    : DropItemBase(DropBoxId, Type, Weight)
{
    public static DropBoxItem ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(DropBoxId)),
        row.Int(nameof(ItemId)),
        ParseType(row),
        ParseWeight(row),
        row.Int(nameof(Min)),
        row.Int(nameof(Max)));
}
