using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Services;

namespace Rangefall.Data.Save;

public sealed partial class RefreshDateData
{
    /// <summary>Counts a rewarded video. Videos that follow one another closely make a streak.</summary>
    public void UpdatePlayAdsCount()
    {
        var config = GameSettings.OtherConfig;
        var now = Time.LocalNow;
        if ((now - AdsLastWatchTime).TotalSeconds <= (double)config.AdsWaitDurationS / config.MaxAdsPlayCount)
        {
            AdsWatchedCount++;
        }
        else
        {
            AdsWatchedCount = 1;
            AdsStartWatchTime = now;
        }

        AdsLastWatchTime = now;
    }

    /// <summary>False from the end of a full streak until the waiting time, counted from its start, is over.</summary>
    public bool CheckCanPlayAds()
    {
        var config = GameSettings.OtherConfig;
        if (AdsWatchedCount < config.MaxAdsPlayCount)
        {
            return true;
        }

        if (!IsOverWatched)
        {
            AdsNextAvailableTime = AdsStartWatchTime.AddSeconds(config.AdsWaitDurationS);
            IsOverWatched = true;
            Platform.Current.Analytics.Event(Statistics.EventId.AdsOverWatch);
        }
        else if (AdsNextAvailableTime < Time.LocalNow)
        {
            IsOverWatched = false;
            AdsWatchedCount = 0;
        }

        return !IsOverWatched;
    }
}
