using Rangefall.Data.Tables;

namespace Rangefall.Data.Config;

/// <summary>How fever is reached, and what it brings.</summary>
public sealed record FeverConfig
{
    public int FeverNeedComboCount { get; init; } = 10;

    /// <summary>What each fever adds to the count that the next one needs.</summary>
    public int FeverNeedComboCountAdd { get; init; } = 10;

    public int FeverNeedComboCountMax { get; init; } = 10;

    public float FeverTimeS { get; init; } = 10;

    public IntAttribute<PlayerAttribute> FeverExtraAttribute { get; init; } = new();

    /// <summary>How much sooner waves come at full heat.</summary>
    public int LevelSpeedUpPercent { get; init; } = 50;

    /// <summary>How many more targets come at full heat.</summary>
    public int LevelExtraItemPercent { get; init; } = 10;

    public float FeverCoinBonusMultiple { get; init; } = 2;

    public float FeverScoreBonusMultiple { get; init; } = 1.5f;
}
