/*
 * Follows the two reward videos that the window can ask for, one to revive and one for extra
 * coins. A request creates a PendingVideo, and OnRewardVideoChanged feeds each reported state into
 * it until the video closes. The outcome is queued in _asyncActionManager and carried out by
 * OnFrame, not inside the ad callback. Players who have removed ads skip the video requests.
 */
using Rangefall.BattleView.Pickups;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Services;
using Rangefall.Services.Ads;

namespace Rangefall.BattleView.Pages;

public sealed partial class BattleUIController
{
    // The ads front end goes on reporting under the last request's source, so only a pending video is listened to.
    private PendingVideo? _rebornVideo;
    /// <summary>
    /// Kept apart from the revive video, because the two can be asked for in the same window and
    /// are told apart by their source type.
    /// </summary>
    private PendingVideo? _extraVideo;

    /// <summary>What is hidden once the extra gold has been paid or forgone.</summary>
    public List<Node> ExtraCoinButtons { get; } = [];

    public RewardVideoState MyExtraVideoState { get; private set; }

    private static bool IsRebornVideoLoaded => AdsManager.Instance.IsRewardLoaded(AdsManager.RebornId, true);

    public void OnWatchVideo()
    {
        Platform.Current.Analytics.Event(Statistics.EventId.ClickAds, "Reborn");
        // The countdown has to stop before the video plays, or it would end the game while the
        // player is watching.
        StopCounting();
        // The pending video has to exist before the ad is requested, since reports that arrive
        // without one are dropped.
        _rebornVideo ??= new PendingVideo();
        CheckVideoStatus(needPlayVideo: true);
    }

    public void OnExtraButton()
    {
        if (_removeAds)
        {
            return;
        }

        if (!AdsManager.Instance.IsRewardLoaded(AdsManager.DoubleCoinId, true))
        {
            FloatingWindowController.Toast("Ads_isloading", FloatingWindowType.Green);
            return;
        }

        // A second press before the video closes keeps the same PendingVideo, along with what it
        // has already recorded.
        _extraVideo ??= new PendingVideo();
        AdsManager.Instance.ShowReward(AdsManager.DoubleCoinId, RewardSourceType.ExtraReward, callback: null);
        Platform.Current.Analytics.Event(Statistics.EventId.ClickAds, "AdsExtra");
    }

    /// <summary>
    /// Without needPlayVideo this only notes the current ad state and updates the condition. With
    /// it, the revive video is requested as well.
    /// </summary>
    private void CheckVideoStatus(bool needPlayVideo)
    {
        if (_removeAds)
        {
            return;
        }

        Logger.Log("Battle UI Check video state");
        MyExtraVideoState = AdsManager.Instance.MyRewadVideoState;
        if (needPlayVideo)
        {
            AdsManager.Instance.ShowReward(AdsManager.RebornId, RewardSourceType.RebornReward, callback: null);
        }

        ConditionManager.Instance.UpdateCondition(ConditionItemType.RewardPlayedType, needPlayVideo);
    }

    private void OnRewardVideoChanged(RewardVideoState state, RewardSourceType sourceType)
    {
        if (sourceType == RewardSourceType.RebornReward && _rebornVideo is { } reborn)
        {
            reborn.Follow(state);
            if (state == RewardVideoState.AdClosed)
            {
                // A closed video ends the wait even if it never started. Start, reward and close
                // lead to a revive, while start and close alone lead to game over.
                _rebornVideo = null;
                _asyncActionManager.RegisterAction(reborn.HasStarted && reborn.IsWatched ? OnReborn : OnGameOver);
            }
        }
        else if (sourceType == RewardSourceType.ExtraReward && _extraVideo is { } extra)
        {
            Logger.LogFormat($"Reward video watched{extra.IsWatched}, needExtraCoin{true}, state{state}");
            extra.Follow(state);
            // Unlike the revive video, a close reported before any start is ignored here, and the
            // request stays pending.
            if (state == RewardVideoState.AdClosed && extra.HasStarted)
            {
                _extraVideo = null;
                _asyncActionManager.RegisterAction(() => CheckExtraCoin(extra.IsWatched));
            }
        }
    }

    /// <summary>
    /// The buttons go away whether or not the coins were earned, so the extra reward is offered
    /// once.
    /// </summary>
    private void CheckExtraCoin(bool isEarned)
    {
        if (isEarned)
        {
            CoinController.AddObject(
                Screen.Center, CoinController.Type.Gold, Game.GetExtraEarnedCoin(), Statistics.ItemSource.Ads, true);
        }

        ExtraCoinButtons.ForEach(button => button.IsShown = false);
    }

    /// <summary>How far a video has come that this window asked for.</summary>
    private sealed class PendingVideo
    {
        public bool HasStarted { get; private set; }

        public bool IsWatched { get; private set; }

        public void Follow(RewardVideoState state)
        {
            // The flags only ever go from false to true, so a reward noted earlier still counts
            // when the later close is reported.
            HasStarted |= state == RewardVideoState.AdStartPlaying;
            IsWatched |= state == RewardVideoState.AdRewarded;
        }
    }
}
