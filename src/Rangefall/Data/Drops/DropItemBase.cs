using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Drops;

/// <summary>A row of a drop table: one thing that a bag or a box may give.</summary>
/// <param name="Id">The bag or box that the row belongs to.</param>
/// <param name="Weight">A weight, or a percentage for a row with its own chance.</param>
public abstract record DropItemBase(int Id, DropType Type, int Weight) : MyUtils.IWeight
{
    public int GetWeight() => Weight;

    protected static DropType ParseType(CsvRow row) =>
        row.EnumByName<DropType>(nameof(DropType), StringComparison.OrdinalIgnoreCase);

    protected static int ParseWeight(CsvRow row)
    {
        var weight = row.Int(nameof(Weight));
        return weight >= 0 || ParseType(row) == DropType.Probability
            ? weight
            : throw row.Error(nameof(Weight), "a weight cannot be negative");
    }
}

/// <summary>How a row is drawn.</summary>
public enum DropType
{
    /// <summary>Exactly one of these rows is drawn, by weight.</summary>
    Weight,

    /// <summary>Each of these rows has a chance of its own.</summary>
    Probability,
}
