/*
 * Drives the ad services through the shared AdsManager and ConditionManager instances, with a
 * TestGame that supplies the videos, the calendar and the log. Rewarded videos, interstitials and
 * banners are each asked for through AdsManager, and the tests then look at the callback states,
 * the windows or the saved counts. Conditions for the home video and the rating are checked
 * directly, without showing an ad. The last test leaves AdsManager aside for part of its work and
 * puts CsjAdsProvider on top of EmptyNetwork, which records what it is asked for.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Services.Ads;
using Rangefall.Services.Ads.Provider;
using Rangefall.Services.WebConfiguration;
using static Rangefall.Services.Ads.RewardVideoState;

namespace Rangefall.Tests.Services;

public sealed class AdsTests
{
    private static AdsManager Ads => AdsManager.Instance;

    private static ConditionManager Conditions => ConditionManager.Instance;

    [Fact]
    public void A_watched_video_rewards_in_a_pause_and_a_skipped_one_does_not()
    {
        using var game = TestGame.Start();
        var heard = new List<RewardVideoState>();
        game.AwaitVideo();
        game.Settle();
        // Game time stands still from here on, so the callbacks may not depend on it.
        Time.Scale = 0;

        Ads.ShowReward(AdsManager.RebornId, RewardSourceType.RebornReward, (state, _) => heard.Add(state));
        game.WatchVideo();
        Assert.Equal([AdStartPlaying, AdUnHandle, AdRewarded, AdClosed], heard);
        Assert.False(game.IsWaiting);
        // The revive video leaves the daily count at 0, while the double coin video below raises
        // it to 1 although it is skipped.
        Assert.Equal(0, game.Save.MyRefreshDateData.AdsWatchedCount);

        // The watched video is used up and no new one is loaded after 15 seconds, so AwaitVideo
        // has to come before the next ShowReward.
        game.Run(15);
        Assert.False(Ads.IsRewardLoaded(AdsManager.RebornId, isReborn: true));
        game.AwaitVideo();
        game.Settle();
        heard.Clear();
        Ads.ShowReward(AdsManager.DoubleCoinId, RewardSourceType.ExtraReward, (state, _) => heard.Add(state));
        game.SkipVideo();
        Assert.Equal([AdStartPlaying, AdUnHandle, AdClosed], heard);
        Assert.Equal(1, game.Save.MyRefreshDateData.AdsWatchedCount);
    }

    [Fact]
    public void An_ad_that_waits_to_be_shown_does_not_fill_the_log()
    {
        using var game = TestGame.Start();
        game.Run(10);
        // Loading may log during the first ten seconds. Only lines added after this count are
        // searched.
        var before = game.Log.Lines.Count;

        game.Run(30);

        Assert.DoesNotContain(game.Log.Lines.Skip(before), line => line.Contains("[ads]"));
    }

    [Fact]
    public void A_spent_budget_counts_down_at_home_and_does_not_stop_a_revive()
    {
        using var game = TestGame.Start();
        game.AwaitVideo();
        // Eight plays spend the budget. The next request from the home page then opens a dialog
        // that counts down from half an hour, while a revive still finds its video loaded.
        for (var i = 0; i < 8; i++)
        {
            game.Save.MyRefreshDateData.UpdatePlayAdsCount();
        }

        Ads.ShowReward(AdsManager.HomePageId, RewardSourceType.MainScene, null);
        game.Settle();
        Assert.Contains(game.Texts, text => text.Contains("00:29:59"));
        Assert.True(Ads.IsRewardLoaded(AdsManager.RebornId, isReborn: true));

        // The dialog must go away by itself once the half hour is over, as nothing clicks it.
        game.Calendar.Advance(TimeSpan.FromMinutes(30));
        game.Settle();
        Assert.DoesNotContain(WindowIds.CommonDialog, game.Windows);
    }

    [Fact]
    public void An_interstitial_is_due_by_battles_or_by_time_but_not_after_a_video_or_without_ads()
    {
        using var game = TestGame.Start();
        var config = AdsConfigInstance.SheetConfig;

        // One battle short of MaxPlayCount shows nothing, and one more reaches it. The third call
        // has no new battles and no time behind it, so it shows that a displayed ad starts the
        // counting afresh.
        Assert.False(ShowsSheet(battles: config.MaxPlayCount - 1));
        Assert.True(ShowsSheet(battles: 1));
        Assert.False(ShowsSheet());

        game.Calendar.Advance(TimeSpan.FromSeconds(config.TimeOutIntervalS));
        Ads.PreloadAds();
        // The interstitial is due by time now. Being refused after a video or under NoAds does not
        // use that up, since the last call still shows it.
        Assert.False(ShowsSheet(afterVideo: true));
        game.Save.MyStoreData.NoAds = true;
        Assert.False(ShowsSheet());
        game.Save.MyStoreData.NoAds = false;
        Assert.True(ShowsSheet());

        // Battles are added to those already counted. The video flag is written on each call, so a
        // true from one call does not leak into the next. An ad that appears is skipped, or it
        // would still be on screen for the next check.
        bool ShowsSheet(int battles = 0, bool afterVideo = false)
        {
            game.Settle();
            Conditions.UpdateCondition(ConditionItemType.PlayCountType, battles);
            Conditions.UpdateCondition(ConditionItemType.RewardPlayedType, afterVideo);
            Ads.ShowSheet();
            game.Settle();
            var shows = game.Shows("Ad");
            if (shows)
            {
                game.SkipVideo();
            }

            return shows;
        }
    }

    [Fact]
    public void The_home_video_returns_after_a_battle_or_a_minute_and_the_rating_from_the_sixth_battle()
    {
        using var game = TestGame.Start();
        Assert.True(Conditions.CheckCondition(ConditionType.MainScreenReward));
        // Either way must be enough alone, so the condition is reset and seen to be false before
        // each one.
        Action[] ways =
        [
            () => Conditions.UpdateCondition(ConditionItemType.PlayCountType, 5),
            () => game.Calendar.Advance(TimeSpan.FromSeconds(61)),
        ];
        foreach (var way in ways)
        {
            Conditions.ResetCondition(ConditionType.MainScreenReward);
            Assert.False(Conditions.CheckCondition(ConditionType.MainScreenReward));
            way();
            Assert.True(Conditions.CheckCondition(ConditionType.MainScreenReward));
        }

        // The first way above counted five battles, and resetting the home video did not take them
        // from the rating. One more makes six.
        Assert.False(Conditions.CheckCondition(ConditionType.RateDialog));
        Conditions.UpdateCondition(ConditionItemType.PlayCountType, 1);
        Assert.True(Conditions.CheckCondition(ConditionType.RateDialog));
    }

    [Fact]
    public void A_disliked_banner_stays_away_for_half_a_minute()
    {
        using var game = TestGame.Start();
        game.Log.ExpectError("express dislike OnSelected");
        Assert.False(game.Shows("Ad_banner"));
        WebConfigText.Apply("""{ "AdsConfig": { "NeedBanner": true } }""", WebConfigManager.Instance!.Config);

        Assert.True(ShowsBanner(after: 0));
        game.Click("Dislike");
        // The clock adds up over the calls: 28 seconds after the dislike the banner is still held
        // back, and 2 more make the full 30.
        Assert.False(ShowsBanner(after: 28));
        Assert.True(ShowsBanner(after: 2));

        // Moves the calendar first and asks for the banner afterwards, so the request is made at
        // the new time.
        bool ShowsBanner(int after)
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(after));
            Ads.ShowBanner();
            game.Settle();
            return game.Shows("Ad_banner");
        }
    }

    [Fact]
    public void Empty_lists_from_the_server_or_the_network_break_nothing()
    {
        using var game = TestGame.Start();
        var config = WebConfigManager.Instance!.Config;
        WebConfigText.Apply(
            """{ "OtherConfig": { "VideoAdsSceneNames": [] }, "CsjConfig": { "BannerCodeIds": null } }""", config);
        // With no scene names configured the answer must be a plain false, not an exception.
        Assert.False(Ads.IsRewardLoaded(AdsManager.RebornId, isReborn: true));

        var network = new EmptyNetwork();
        var provider = new CsjAdsProvider(network, config.CsjConfig);
        provider.ShowBanner(new(600, 60));
        // Both banner requests are expected to reach the network, with half a minute between them
        // and an empty answer to the first.
        game.Calendar.Advance(TimeSpan.FromSeconds(30));
        provider.ShowBanner(new(600, 60));
        provider.PreloadVideo("");
        provider.PreloadSheet("");
        // The part of the code id before the first hyphen tells the kind of ad, which is enough to
        // check the order of the requests.
        Assert.Equal(
            ["banner", "banner", "video", "interstitial"], network.Slots.Select(slot => slot.CodeId.Split('-')[0]));

        // Every request asks for the same pictures and links; a banner for three ads of the size on the screen.
        var banner = new AdSlot(network.Slots[0].CodeId) { ViewSize = new(600, 60), AdCount = 3 };
        Assert.Equal([banner, new AdSlot(network.Slots[2].CodeId)], [network.Slots[0], network.Slots[2]]);
        Assert.True(network.Slots[2] is { ImageSize: { Width: 1080, Height: 1920 }, SupportsDeepLink: true });
    }

    /// <summary>
    /// Keeps each requested slot in order. Banners are answered at once with an empty list, while a
    /// full screen ad gets neither of its callbacks and so stays in loading.
    /// </summary>
    private sealed class EmptyNetwork : IAdNetwork
    {
        public List<AdSlot> Slots { get; } = [];

        public void Start(AdsInitializeCallBack started) => started(true, "");

        public void LoadFullScreenAd(AdSlot slot, Action<IFullScreenAd> loaded, Action<string> failed) =>
            Slots.Add(slot);

        public void LoadBanners(AdSlot slot, Action<IReadOnlyList<IBannerAd>> loaded, Action<string> failed)
        {
            Slots.Add(slot);
            loaded([]);
        }
    }
}
