namespace Rangefall.Services.Ads.Conditions;

/// <summary>The player may be asked for a rating from the sixth battle of a run on.</summary>
public sealed class RateDialogCondition : BaseCondition
{
    public RateDialogCondition() => MaxPlayCount = 6;

    public override bool CheckCondition() => CurrentPlayCount == 0;
}
