namespace Rangefall.Services.Ads.Conditions;

/// <summary>The home screen offers a video from the start, and again after one battle or one minute.</summary>
public sealed class AdsMainScreenVideoCondition : BaseCondition
{
    private DateTime _lastTimeOut;

    public AdsMainScreenVideoCondition() => MaxPlayCount = 1;

    public TimeSpan TimeOutInterval { get; } = TimeSpan.FromSeconds(60);

    public override void InitConditions()
    {
        base.InitConditions();
        _lastTimeOut = Time.LocalNow;
    }

    public override void ResetCondition()
    {
        base.ResetCondition();
        _lastTimeOut = Time.LocalNow + TimeOutInterval;
    }

    public override bool CheckCondition() => CurrentPlayCount == 0 || _lastTimeOut < Time.LocalNow;
}
