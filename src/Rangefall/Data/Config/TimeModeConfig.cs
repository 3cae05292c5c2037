namespace Rangefall.Data.Config;

/// <summary>The timed mode's length, and the gun box that it shares with the normal mode.</summary>
public sealed record TimeModeConfig
{
    public float PlayTimeS { get; init; } = 60;

    /// <summary>The target id of the gun box.</summary>
    public int GunPackId { get; init; }

    public int MaxGunPackDropProbabilityPercent { get; init; }
}
