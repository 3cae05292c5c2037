using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>What is renewed when the local date changes, in either direction, and the limit on videos.</summary>
public sealed partial class RefreshDateData : BaseDataSave
{
    /// <summary>The <see cref="RateLeftCount"/> of a player who has rated the game, and is never asked again.</summary>
    public const int HasRated = -1;

    [JsonProperty]
    public DateTime LastRefreshTime { get; private set; }

    [JsonProperty]
    public Dictionary<RefreshDateType, RefreshDate> AccessDateDict { get; } = [];

    [JsonProperty]
    public DateTime AdsNextAvailableTime { get; private set; }

    [JsonProperty]
    public DateTime AdsLastWatchTime { get; private set; }

    [JsonProperty]
    public DateTime AdsStartWatchTime { get; private set; }

    [JsonProperty]
    public bool IsOverWatched { get; private set => Set(ref field, value); }

    [JsonProperty]
    public int RateLeftCount { get; set => Set(ref field, value); } = 1;

    /// <summary>The rewarded videos of the current streak.</summary>
    [JsonProperty]
    public int AdsWatchedCount { get; set => Set(ref field, value); }

    [JsonProperty]
    public int MainscreenAdsWatchedCount { get; set => Set(ref field, value); }

    [JsonProperty]
    public int CoinRebornLeftCount { get; set => Set(ref field, value); } = 10;

    [JsonProperty]
    public int FreeRebornLeftCount { get; set => Set(ref field, value); } = 10;

    /// <summary>Refills the day's allowances, once a day.</summary>
    public void CheckRefresh(DateTime now)
    {
        if (LastRefreshTime.Date == now.Date)
        {
            return;
        }

        var config = GameConfig.Instance;
        LastRefreshTime = now;
        CoinRebornLeftCount = config.MaxCoinRebornLeftCount;
        FreeRebornLeftCount = config.MaxFreeRebornLeftCount;
        MainscreenAdsWatchedCount = 0;
        if (RateLeftCount > HasRated)
        {
            RateLeftCount = config.MaxRateLeftCount;
        }
    }

    /// <summary>Runs a type's refresh action, once a day.</summary>
    public void CheckRefreshDate(RefreshDateType type)
    {
        Logger.LogFormat($"Refresh {type}");
        var now = Time.LocalNow;
        var date = AccessDateDict[type];
        if (date.RefreshDateTime.Date != now.Date)
        {
            date.CheckTimes = 0;
            date.RefreshAction?.Invoke();
            date.RefreshDateTime = now;
        }
    }

    protected internal override void AfterLoaded()
    {
        foreach (var type in Enum.GetValues<RefreshDateType>())
        {
            AccessDateDict.TryAdd(type, new RefreshDate { RefreshDateTime = Time.LocalNow });
        }
    }
}
