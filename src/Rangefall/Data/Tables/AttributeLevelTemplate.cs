namespace Rangefall.Data.Tables;

/// <summary>One level of an upgrade to a player attribute.</summary>
/// <param name="Cost">The gold that buys the next level.</param>
/// <param name="Value">What this level adds.</param>
public sealed record AttributeLevelTemplate(PlayerAttribute AttrName, int Level, string Name, int Cost, int Value)
{
    /// <summary>What this level and all below it add together.</summary>
    public int TotalValue { get; init; }

    public static AttributeLevelTemplate ParseFromCsv(CsvRow row) => new(
        row.EnumByName<PlayerAttribute>(nameof(AttrName)),
        row.Int(nameof(Level)),
        row.Text(nameof(Name)),
        row.Int(nameof(Cost)),
        row.Int(nameof(Value)));
}
