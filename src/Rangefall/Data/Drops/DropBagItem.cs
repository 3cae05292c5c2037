/*
 * Links a bag to a box it may open; columns are found by property name, so renaming one changes
 * the expected header.
 */
using Rangefall.Data.Tables;

namespace Rangefall.Data.Drops;

/// <summary>A box that a bag may open.</summary>
public sealed record DropBagItem(int DropBagId, int DropBoxId, DropType Type, int Weight)
    : DropItemBase(DropBagId, Type, Weight)
{
    public static DropBagItem ParseFromCsv(CsvRow row) =>
        new(row.Int(nameof(DropBagId)), row.Int(nameof(DropBoxId)), ParseType(row), ParseWeight(row));
}
