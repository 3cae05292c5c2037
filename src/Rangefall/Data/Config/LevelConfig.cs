namespace Rangefall.Data.Config;

/// <summary>How the normal mode goes on when its table runs out.</summary>
public sealed record LevelConfig
{
    /// <summary>The level rows that are reused past the last one.</summary>
    public int[] TopLevelRandomRange { get; init; } = [];

    public int StartExtraHpLevel { get; init; } = 20;

    public int ExtraHpForEachLevel { get; init; } = 3;

    public int MaxExtraHp { get; init; } = 100;
}
