using Rangefall.Foundation;

namespace Rangefall.Services.Ads.Conditions;

/// <summary>An interstitial is due after some battles or some time, but never straight after a video.</summary>
public sealed class AdsSheetCondition : BaseCondition
{
    private DateTime _lastTimeOut;

    public bool RewardPlayed { get; private set; }

    public override void ResetCondition()
    {
        var config = AdsConfigInstance.SheetConfig;
        (RewardPlayed, MaxPlayCount) = (false, config.MaxPlayCount);
        _lastTimeOut = Time.LocalNow.AddSeconds(config.TimeOutIntervalS);
        base.ResetCondition();
    }

    /// <summary>A yes starts the next count, whether or not the interstitial is then shown.</summary>
    public override bool CheckCondition()
    {
        if (RewardPlayed || (CurrentPlayCount > 0 && Time.LocalNow <= _lastTimeOut))
        {
            return false;
        }

        ResetCondition();
        return true;
    }

    public override void UpdateCondition(ConditionItemType type, object counter)
    {
        if (type == ConditionItemType.RewardPlayedType)
        {
            RewardPlayed = (bool)counter;
            return;
        }

        var old = CurrentPlayCount;
        base.UpdateCondition(type, counter);
        Logger.LogFormat($"play count change, old playcounter={old}, count={counter}, new={CurrentPlayCount}");
    }
}
