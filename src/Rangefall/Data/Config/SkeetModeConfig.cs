namespace Rangefall.Data.Config;

/// <summary>The skeet mode's bonuses.</summary>
public sealed record SkeetModeConfig
{
    /// <summary>The hits in a row that pay a streak award.</summary>
    public int SerialAwardInterval { get; init; }

    public int SerialAwardBaseScore { get; init; }

    public int FarAddScore { get; init; }

    /// <summary>The depth, from the gun, beyond which a hit is far.</summary>
    public float FarDistance { get; init; }

    /// <summary>The stage rows that are reused past the last one.</summary>
    public int[] RandomLevels { get; init; } = [];
}
