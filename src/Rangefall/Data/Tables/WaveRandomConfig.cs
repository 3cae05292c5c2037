namespace Rangefall.Data.Tables;

/// <summary>A rung of the timed mode's ladder, from which waves are rolled. Ranges include their maximum.</summary>
/// <param name="WaveInterval">Seconds between waves.</param>
/// <param name="EquivalentLevel">The normal level whose target kinds are available.</param>
public sealed record WaveRandomConfig(
    int Id,
    float WaveInterval,
    int ItemIntervalMs,
    int MinNum,
    int MaxNum,
    int MinBombNum,
    int MaxBombNum,
    int EquivalentLevel,
    int BombPercent,
    int BombDropBagId,
    int NewItemPercent,
    int PackageDropBagId,
    int MaxPackageProbabilityPercent)
{
    public static WaveRandomConfig ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(Id)),
        row.Float(nameof(WaveInterval)),
        row.Int(nameof(ItemIntervalMs)),
        row.Int(nameof(MinNum)),
        row.Int(nameof(MaxNum)),
        row.Int(nameof(MinBombNum)),
        row.Int(nameof(MaxBombNum)),
        row.Int(nameof(EquivalentLevel)),
        row.Int(nameof(BombPercent)),
        row.Int(nameof(BombDropBagId)),
        row.Int(nameof(NewItemPercent)),
        row.Int(nameof(PackageDropBagId)),
        row.Int(nameof(MaxPackageProbabilityPercent)));
}
