namespace Rangefall.Game.Targets;

/// <summary>A pack that doubles every score for a while.</summary>
public sealed class DoubleScorePackController : PackController
{
    public float DurationTime { get; init; } = 10;

    protected override void Open() => Level?.SetDoubleScore(true, DurationTime);
}
