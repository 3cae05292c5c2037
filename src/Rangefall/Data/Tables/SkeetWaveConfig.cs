namespace Rangefall.Data.Tables;

/// <summary>A stage of the skeet mode.</summary>
/// <param name="WaveIntervalMs">The pause between groups.</param>
/// <param name="ItemIntervalMs">The pause between the targets of a group.</param>
/// <param name="EquivalentLevel">The normal level whose target kinds are available.</param>
/// <param name="Positions">One character for each launch point.</param>
public sealed record SkeetWaveConfig(
    int Id,
    int WaveIntervalMs,
    int ItemIntervalMs,
    int ItemCount,
    int MinBurstCount,
    int MaxBurstCount,
    int ItemDropBoxId,
    int EquivalentLevel,
    string Positions,
    IReadOnlyList<SimpleItemNum> PerfectAward,
    IReadOnlyList<SimpleItemNum> StageClearAward,
    int PassHitCount)
{
    public static SkeetWaveConfig ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(Id)),
        row.Int(nameof(WaveIntervalMs)),
        row.Int(nameof(ItemIntervalMs)),
        row.Int(nameof(ItemCount)),
        row.Int(nameof(MinBurstCount)),
        row.Int(nameof(MaxBurstCount)),
        row.Int(nameof(ItemDropBoxId)),
        row.Int(nameof(EquivalentLevel)),
        row.Text(nameof(Positions)),
        row.Items(nameof(PerfectAward)),
        row.Items(nameof(StageClearAward)),
        row.Int(nameof(PassHitCount)));
}
