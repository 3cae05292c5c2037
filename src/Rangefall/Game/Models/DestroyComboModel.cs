namespace Rangefall.Game.Models;

/// <summary>The combo of kills, whose window for the next kill shrinks as it grows.</summary>
public sealed class DestroyComboModel : ComboModel
{
    private const float SecondsAfterThree = 0.2f;
    private const float SecondsAfterMore = 0.1f;

    protected override void OnInComboEntry() => DueTime = ComboCount switch
    {
        > 3 => SecondsAfterMore,
        3 => SecondsAfterThree,
        _ => ComboStopTime,
    };
}
