namespace Rangefall.Data.Tables;

/// <summary>A level of the normal mode. The ranges of supplies and bombs exclude their maximum.</summary>
/// <param name="NewItemProbPercent">The chance of a target kind that the player has not collected yet.</param>
/// <param name="CoinCount">What the level adds to the budget of gold that targets may drop.</param>
/// <param name="ItemDropBox">The drop box whose rows are the level's target kinds.</param>
public sealed record LevelTemplateData(
    int LevelId,
    int NewItemProbPercent,
    int SupplyProbPercent,
    int SupplyDrogBag,
    int MinSupplyNum,
    int MaxSupplyNum,
    int BombProbPercent,
    int BombDropBag,
    int MinBombNum,
    int MaxBombNum,
    int CoinCount,
    int ItemDropBox)
{
    public static LevelTemplateData ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(LevelId)),
        row.Int(nameof(NewItemProbPercent)),
        row.Int(nameof(SupplyProbPercent)),
        row.Int(nameof(SupplyDrogBag)),
        row.Int(nameof(MinSupplyNum)),
        row.Int(nameof(MaxSupplyNum)),
        row.Int(nameof(BombProbPercent)),
        row.Int(nameof(BombDropBag)),
        row.Int(nameof(MinBombNum)),
        row.Int(nameof(MaxBombNum)),
        row.Int(nameof(CoinCount)),
        row.Int(nameof(ItemDropBox)));
}
