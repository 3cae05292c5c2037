/*
 * Offers gold for a video and pays it once the video has been rewarded and closed. A hit asks
 * AdsManager for the video; its answers only set flags, and the routine that runs every two
 * seconds does the paying, then refreshes the amount and the sign. Quitting and destruction pay
 * what is still due. All these paths go through TakeReward, which clears the flag, so one reward
 * is not paid twice.
 */
using System.Globalization;
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Home;

namespace Rangefall.Services.Ads;

/// <summary>The home screen's offer of gold for a video. Its sign stands only while there is one to watch.</summary>
public sealed class WatchAdButtonController : HitButtonController
{
    private const float TickSeconds = 2;
    private const string Source = Statistics.ItemSource.Ads;
    private const string ClickLabel = "WatchAdButton";
    /// <summary>
    /// Room for the plus sign and the 11 characters of the longest int, -2147483648.
    /// </summary>
    private const int LongestReward = 12;

    /// <summary>
    /// Set by a hit to hold back further requests, and cleared by the next check that finds the
    /// offer standing.
    /// </summary>
    private bool _isStartShow;
    /// <summary>
    /// The video has been rewarded but not yet closed.
    /// </summary>
    private bool _showReward;
    /// <summary>
    /// The video was rewarded and then closed, so the gold is due but not yet paid.
    /// </summary>
    private bool _needGainCoin;

    public required TweenPlayer ShakeAnimate { get; init; }

    public required Label CoinText { get; init; }

    private static RefreshDateData Today => GameSettings.Instance.PlayerSaveData.MyRefreshDateData;

    public static int GetReward() => Today.MainscreenAdsWatchedCount == 0
        ? GameSettings.OtherConfig.DailyFirstWatchVideoReward
        : GameSettings.OtherConfig.WatchVideoReward;

    /// <summary>
    /// The limit itself is excluded: with a maximum of 5, a count of 4 still allows a video and 5
    /// does not.
    /// </summary>
    public static bool HasRewardCount() =>
        Today.MainscreenAdsWatchedCount < GameSettings.OtherConfig.MaxMainScreenAdsOneDay;

    protected override void HandleHitEvent()
    {
        ShakeAnimate.Replay();
        SetCanHit(true);
        // Further hits still replay the shake, but only the first is reported and asks for a
        // video.
        if (!_isStartShow)
        {
            Platform.Current.Analytics.Event(Statistics.EventId.ClickAds, ClickLabel);
            _isStartShow = true;
            AdsManager.Instance.ShowReward(AdsManager.HomePageId, RewardSourceType.MainScene, OnRewardChanged);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.CallEvery(TickSeconds, UpdateRoutine, firstAfter: 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowNextReward();
        CheckAdsVisibility();
    }

    // There is no time left for gold to fly, and the last save may have been written already.
    protected override void OnApplicationQuit()
    {
        if (_needGainCoin)
        {
            GameSettings.Instance.PlayerSaveData.Inventory.Add(ItemId.Gold, TakeReward(), Source);
            GameSettings.CheckScheduleSave();
        }
    }

    protected override void OnDestroy()
    {
        // No later tick will pay a reward that is still due, so it is settled before the component
        // goes.
        PayDueReward();
        base.OnDestroy();
    }

    /// <summary>
    /// AdRewarded followed by AdClosed makes the gold due. AdClosed alone, after a skipped video or
    /// a failed load, changes nothing.
    /// </summary>
    private void OnRewardChanged(RewardVideoState state, RewardSourceType sourceType)
    {
        if (sourceType != RewardSourceType.MainScene)
        {
            return;
        }

        if (state == RewardVideoState.AdRewarded)
        {
            Logger.Log("main ads rewarded");
            _showReward = true;
        }
        else if (state == RewardVideoState.AdClosed && _showReward)
        {
            Logger.Log("main ads closed");
            (_showReward, _needGainCoin) = (false, true);
        }
    }

    private void UpdateRoutine()
    {
        // Paying comes first, because it raises the watched count and resets the condition that
        // the next two calls read.
        PayDueReward();
        ShowNextReward();
        CheckAdsVisibility();
    }

    private void PayDueReward()
    {
        if (_needGainCoin)
        {
            CoinController.AddObject(
                ScreenPosition, CoinController.Type.Gold, TakeReward(), Source, needNumberLable: true);
        }
    }

    private int TakeReward()
    {
        Logger.Log("main ads send coins");
        // Read before the count goes up, because GetReward depends on it: at a count of 0 this is
        // the daily first reward, and after the increment it would be the ordinary one.
        var reward = GetReward();
        _needGainCoin = false;
        Today.MainscreenAdsWatchedCount++;
        GameSettings.ScheduleSave();
        if (!HasRewardCount())
        {
            Logger.Log("disable main ads for no count");
        }

        // Withdraws the offer until a battle is counted or 60 seconds have passed.
        ConditionManager.Instance.ResetCondition(ConditionType.MainScreenReward);
        return reward;
    }

    // Asked every two seconds, so it makes no text.
    private void ShowNextReward()
    {
        Span<char> text = stackalloc char[LongestReward];
        text[0] = '+';
        // The digits start after the plus sign and length leaves it out, hence the extra one
        // below: 250 gives a length of 3 and a slice of 4 characters, "+250".
        GetReward().TryFormat(text[1..], out var length, provider: CultureInfo.InvariantCulture);
        CoinText.Show(text[..(length + 1)]);
    }

    private void CheckAdsVisibility()
    {
        var isOffered = ConditionManager.Instance.CheckCondition(ConditionType.MainScreenReward)
            && HasRewardCount()
            && AdsManager.Instance.IsRewardLoaded(AdsManager.HomePageId, false);
        HitController.Node.IsShown = isOffered;
        // A standing offer clears the flag, so the next hit may ask again; while nothing is
        // offered, the flag keeps its value.
        _isStartShow &= !isOffered;
    }
}
