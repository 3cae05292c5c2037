using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Waits;
using Rangefall.Game.Flow;

namespace Rangefall.Services.Ads;

public sealed partial class AdsManager
{
    private const int WaitingSeconds = 5;
    private const string RewardedLabel = "Admob";

    private RewardSourceType _rewardSourceType;
    private Action<RewardVideoState, RewardSourceType>? _rewardAction;

    /// <summary>Raised on the main thread by every ad event, with the source of the latest request.</summary>
    public event Action<RewardVideoState, RewardSourceType>? OnRewardChanged;

    public RewardVideoState MyRewadVideoState { get; private set; } = RewardVideoState.AdUnHandle;

    /// <summary>Plays a video if one is loaded, or tells the player how long to wait when too many were seen.</summary>
    /// <param name="callback">
    /// Hears every ad event until the next request. If it is a component's method, it ends with the component.
    /// </param>
    public void ShowReward(
        string rewardName, RewardSourceType sourceType, Action<RewardVideoState, RewardSourceType>? callback)
    {
        Logger.LogFormat($"Show reward{sourceType}");
        (_rewardAction, _rewardSourceType) = (callback, sourceType);

        var isReborn = sourceType is RewardSourceType.RebornReward or RewardSourceType.ExtraReward;
        if (!isReborn && !Save.MyRefreshDateData.CheckCanPlayAds())
        {
            NextAdsDialog.Open();
        }
        else if (GetCanShowVideoScene(null, isReborn) is { } scene)
        {
            Play(scene);
        }
    }

    /// <summary>Whether a video could be played now.</summary>
    /// <param name="isReborn">The video is one of a battle's, which the budget does not limit.</param>
    public bool IsRewardLoaded(string sceneName, bool isReborn) => GetCanShowVideoScene(null, isReborn) is not null;

    /// <summary>A placement to play, drawn from those given or else the configured ones; null for none.</summary>
    public string? GetCanShowVideoScene(string[]? allScenes, bool isReborn)
    {
        if (!isReborn && !Save.MyRefreshDateData.CheckCanPlayAds())
        {
            return null;
        }

        allScenes ??= GameSettings.OtherConfig.VideoAdsSceneNames;
        MyUtils.Shuffle(allScenes);
        return allScenes is [var first, ..] && Provider?.CanVideoShow(first) == true ? first : null;
    }

    private void Play(string scene)
    {
        Logger.Log("Show reward1");
        WindowManager.Instance.OpenWindow(WindowIds.Waiting, rawContext: new WaitingWindowContext(WaitingSeconds));
        if (_rewardSourceType != RewardSourceType.RebornReward)
        {
            Save.MyRefreshDateData.UpdatePlayAdsCount();
        }

        Provider?.PlayVideo(scene);
        Platform.Current.Analytics.Event(Statistics.EventId.AdsShow);
    }

    private void OnRewardEvent(string eventName, string msg)
    {
        Logger.LogFormat($"[ads]On reward event out of game thread:{eventName} msg: {msg}");
        GameController.Instance.RunInGameThread(() => HandleRewardEvent(eventName, msg));
    }

    private void HandleRewardEvent(string eventName, string msg)
    {
        Logger.LogFormat($"[ads]On reward event:{eventName} msg: {msg}");
        var state = eventName switch
        {
            AdEvents.Loaded => RewardVideoState.AdLoaded,
            AdEvents.Rewarded => RewardVideoState.AdRewarded,
            AdEvents.Closed or AdEvents.FailedToLoad => RewardVideoState.AdClosed,
            AdEvents.Opened => RewardVideoState.AdStartPlaying,
            _ => RewardVideoState.AdUnHandle,
        };
        if (state == RewardVideoState.AdRewarded)
        {
            GlobalNofitier.Instance.Send(GlobalEvent.DailyWatchAds);
            Platform.Current.Analytics.Event(Statistics.EventId.AdsRewarded, RewardedLabel);
        }
        else if (state == RewardVideoState.AdStartPlaying)
        {
            WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        }

        MyRewadVideoState = state;
        OnRewardChanged?.Invoke(state, _rewardSourceType);
        if (_rewardAction is { Target: not Component { IsDestroyed: true } })
        {
            _rewardAction(state, _rewardSourceType);
        }
    }
}
