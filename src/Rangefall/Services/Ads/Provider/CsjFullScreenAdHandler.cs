/*
 * Takes one kind of full-screen ad through NotLoaded, Loading and Loaded, and back to NotLoaded
 * when the ad closes or the load fails. An ad is held exactly while the state is Loaded, which is
 * what HasAd reports. Nothing reloads by itself: after a close or a failure, someone has to call
 * Load or Show again. Events go to RewardEventCallback if one is set, and to the log either way.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Services.Ads.Provider;

/// <summary>Holds at most one full-screen ad, for the rewarded video or for the interstitial.</summary>
internal sealed class CsjFullScreenAdHandler(IAdNetwork network, string desc)
{
    private readonly LoadSpacing _spacing = new();
    private IFullScreenAd? _screenVideoAd;
    private bool _hasWarned;

    private enum VideoLoadState
    {
        NotLoaded,
        Loading,
        Loaded,
    }

    public string[] CodeIds { get; set; } = [];

    public AdsRewardEventCallBack? RewardEventCallback { get; set; }

    public bool HasAd => _screenVideoAd is not null;

    private VideoLoadState State
    {
        get;
        // Each assignment also clears _hasWarned, so a refusal in the new state is logged again.
        set
        {
            Logger.LogWarningFormat($"[ads]{desc} FullScreenVideoAd state change from {field} to {value}");
            (field, _hasWarned) = (value, false);
        }
    }

    public void Load()
    {
        // TryStart comes second because its success records the time. The interval runs from the
        // start of a load: one begun at 0 seconds that fails at 5 can be retried from 30 on.
        if (State != VideoLoadState.NotLoaded || !_spacing.TryStart())
        {
            WarnOfRefusal();
            return;
        }

        State = VideoLoadState.Loading;
        var codeId = CsjAdsConfig.RandomOne(CodeIds);
        Logger.LogFormat($"[ads] {desc} start to load video, codeid={codeId}");
        network.LoadFullScreenAd(new AdSlot(codeId), OnLoaded, OnLoadFailed);
    }

    public void Show()
    {
        if (_screenVideoAd is null)
        {
            Logger.LogError("请先加载广告");
            // Only readies an ad for a later call; OnLoaded stores it and does not show it.
            Load();
            return;
        }

        _screenVideoAd.Show();
    }

    // Once in each state: loads are asked for all through a run, and every warning is a write to the disk.
    private void WarnOfRefusal()
    {
        if (!_hasWarned)
        {
            _hasWarned = true;
            Logger.LogWarning(State == VideoLoadState.NotLoaded
                ? $"[ads] {desc}, load video since last should more than {LoadSpacing.CheckIntervalS} seconds"
                : $"[ads] {desc} video state is not NotLoaded");
        }
    }

    private void OnLoaded(IFullScreenAd ad)
    {
        var expiry = ad.MediaExtraInfo.GetValueOrDefault("expireTimestamp");
        var isPreloaded = ad.MediaExtraInfo.GetValueOrDefault("materialMetaIsFromPreload");
        Logger.LogFormat(
            $"[ads] {desc} OnFullScreenAdLoad info:  expireTimestamp={expiry},materialMetaIsFromPreload={isPreloaded}");

        // The handlers are attached before the ad is stored, so an ad that Show can reach already
        // reports its events.
        ad.Shown += () =>
        {
            Send(AdEvents.Opened);
            Send(AdEvents.VideoStarted);
        };
        // A skipped video does not raise Completed, so a listener gets Closed without Rewarded and
        // must not pay on Closed alone.
        ad.Completed += () => Send(AdEvents.Rewarded);
        // The ad is let go before Closed is sent, so a listener that answers with Load finds the
        // state NotLoaded, and only the spacing can refuse it.
        ad.Closed += () =>
        {
            (_screenVideoAd, State) = (null, VideoLoadState.NotLoaded);
            Send(AdEvents.Closed);
        };
        (_screenVideoAd, State) = (ad, VideoLoadState.Loaded);
        Send(AdEvents.Loaded);
    }

    private void OnLoadFailed(string message)
    {
        Logger.LogErrorFormat($"[ads] {desc} OnFullScreenError: {message}  on main thread");
        // Sent while the state is still Loading, so a Load called from the listener is refused.
        Send(AdEvents.FailedToLoad, message);
        State = VideoLoadState.NotLoaded;
    }

    private void Send(string eventName, string msg = "")
    {
        Logger.LogFormat($"[ads] {desc} invoke reward,  event={eventName}, msg={msg}");
        RewardEventCallback?.Invoke(eventName, msg);
    }
}
