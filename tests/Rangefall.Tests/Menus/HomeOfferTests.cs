/*
 * Checks the two offers on the home screen, the gift box that fills with time and the sign that
 * pays for watching a video. AwaitGift moves the calendar until the saved gift task can be
 * claimed, and ShootVideoSign waits for the video sign before shooting it. The tests then compare
 * the gold, the state of the box and the count of watched videos, including when the player leaves
 * at an awkward moment.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Home;
using Rangefall.Menus.Tasks;
using Rangefall.Services.Ads;

namespace Rangefall.Tests.Menus;

public sealed class HomeOfferTests
{
    [Fact]
    public void The_gift_counts_down_opens_and_pays_once()
    {
        using var game = HomeTests.AtHome();
        var box = game.Sign("Gift").Require<FreeGiftHitButtonController>();
        var gift = game.Save.FreeGiftManager.Tasks[0];
        game.ShootSign("Gift");
        Assert.Equal(GiftState.Running, box.GiftState);
        Assert.Matches(@"^00:0\d:\d\d$", box.CountDownText.Text);

        AwaitGift(game);
        Assert.True(box.GiftEffect.IsActive && !box.CountDownPanel.IsActive);
        game.ShootSign("Gift");
        // The second shot strikes while the box is still opening. The gold must equal a single
        // prize afterwards, so that shot may not pay again.
        game.ShootSign("Gift");
        game.Run(4);
        Assert.Equal(gift.TemplateData.Prize[0].Num, game.Gold);
        Assert.True(game.Shows($"{game.Gold}") && box.CountDownPanel.IsActive);
        Assert.Equal(GiftState.Running, box.GiftState);
    }

    [Fact]
    public void A_gift_that_is_ready_before_the_box_has_closed_stays_ready()
    {
        using var game = HomeTests.AtHome();
        AwaitGift(game);
        game.ShootSign("Gift");
        // The next gift falls due while the box is still busy with the first. When the box closes
        // it must not set the state back to Running.
        AwaitGift(game);
        game.Run(4);
        Assert.Equal(GiftState.Ready, game.Sign("Gift").Require<FreeGiftHitButtonController>().GiftState);
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_and_the_first_of_the_day_pays_more()
    {
        using var game = HomeTests.AtHome();
        ShootVideoSign(game);
        game.SkipVideo();
        game.Run(5);
        Assert.Equal(0, game.Gold);

        // The skipped video paid nothing and did not use up the higher reward, which this first
        // watched one still earns.
        ShootVideoSign(game);
        game.WatchVideo();
        game.Run(5);
        Assert.Equal(GameSettings.OtherConfig.DailyFirstWatchVideoReward, game.Gold);
        Assert.False(game.Sign("Video").IsShown);

        // The sign comes back offering the ordinary reward. Raising the saved count to the day's
        // maximum must then take it away again.
        game.RunUntil(() => game.Shows($"+{GameSettings.OtherConfig.WatchVideoReward}"), within: 70);
        game.Save.MyRefreshDateData.MainscreenAdsWatchedCount = GameSettings.OtherConfig.MaxMainScreenAdsOneDay;
        game.Run(2.1f);
        Assert.False(game.Sign("Video").IsShown);
    }

    [Fact]
    public void The_open_gift_keeps_its_lid_clear_of_the_sign_above_it()
    {
        using var game = HomeTests.AtHome();
        AwaitGift(game);
        var lid = game.Sign("Gift").SelfAndDescendants().Single(node => node.Name == "Lid");
        // The points are in the lid's own space, so they are taken once and turned into screen
        // positions anew in each frame.
        var points = lid.Require<MeshView>().Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        var sign = game.Labels.Single(label => label.Key == "Home_gallery").Node;
        // This is the middle of the label's lower edge on the screen, where heights grow upwards.
        var signFoot = Camera.Main.WorldToScreen(sign.ToWorld(new(sign.Rect.Center.X, sign.Rect.Y, 0))).Y;

        // Long enough for the lid to pop up and bob once.
        var lidTop = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            // The highest point over all the frames is kept, since the lid may have sunk again by
            // the last one.
            lidTop = Math.Max(lidTop, points.Max(point => Camera.Main.WorldToScreen(lid.ToWorld(point)).Y));
        }

        Assert.True(signFoot - lidTop > 10, $"The lid comes up to {lidTop}, and the label stands on {signFoot}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_video_is_paid_even_if_the_home_screen_goes_at_once(bool quits)
    {
        using var game = HomeTests.AtHome();
        ShootVideoSign(game);
        var isOver = false;
        AdsManager.Instance.OnRewardChanged += (state, _) => isOver |= state == RewardVideoState.AdClosed;
        // This stops as soon as the video reports that it has closed. The count of zero below
        // shows that the reward has not been booked yet.
        game.RunUntil(() => isOver);
        Assert.Equal(0, game.Save.MyRefreshDateData.MainscreenAdsWatchedCount);
        // Whether the game restarts or just the home window closes, the reward must arrive once
        // and be counted once.
        if (quits)
        {
            game.Restart();
        }
        else
        {
            WindowManager.Instance.CloseWindow(WindowIds.Start);
            game.Run(5);
        }

        Assert.Equal(GameSettings.OtherConfig.DailyFirstWatchVideoReward, game.Gold);
        Assert.Equal(1, game.Save.MyRefreshDateData.MainscreenAdsWatchedCount);
    }

    private static void AwaitGift(TestGame game)
    {
        // Two hours on the calendar pass at once, and the game gets one second of its own time to
        // notice that the gift is due.
        game.Calendar.Advance(TimeSpan.FromHours(2));
        game.RunUntil(() => game.Save.FreeGiftManager.Tasks[0].State == TaskState.TaskGetPrize, within: 1);
    }

    private static void ShootVideoSign(TestGame game)
    {
        game.RunUntil(() => game.Sign("Video").IsShown, within: 40);
        game.ShootSign("Video");
    }
}
