namespace Rangefall.Game.Targets;

/// <summary>A pack that makes the gun furious for a while, and the waves with it.</summary>
public sealed class FuriousPackController : PackController
{
    public float DurationTime { get; init; } = 10;

    protected override void Open() => Level?.SetFurious(true, DurationTime);
}
