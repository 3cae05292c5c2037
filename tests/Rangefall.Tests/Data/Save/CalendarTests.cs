/*
 * Covers the parts of the save that depend on the calendar: daily allowances, the limit on
 * advertising videos and the login gifts. The tests either pass a date in or set the test clock,
 * and then look at the state left in the save.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.Data.Save;

public sealed class CalendarTests
{
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(24, 0, true)]
    [InlineData(-24, RefreshDateData.HasRated, true)]
    public void Allowances_refill_when_the_date_changes_either_way(int hoursLater, int rateLeft, bool refilled)
    {
        using var game = new TestData();
        var dates = game.Save.MyRefreshDateData;
        // The first refresh records today's date. The allowances are used up only after it, so the
        // next call alone decides whether they are refilled.
        dates.CheckRefresh(Time.LocalNow);
        (dates.CoinRebornLeftCount, dates.RateLeftCount) = (0, rateLeft);

        dates.CheckRefresh(Time.LocalNow.AddHours(hoursLater));

        var config = GameConfig.Instance;
        Assert.Equal(refilled ? config.MaxCoinRebornLeftCount : 0, dates.CoinRebornLeftCount);
        // The rating allowance refills only from 0. HasRated is a lasting mark that a new day must
        // not overwrite.
        Assert.Equal(refilled && rateLeft == 0 ? config.MaxRateLeftCount : rateLeft, dates.RateLeftCount);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(226, false)]
    public void Eight_videos_in_a_streak_block_more_until_half_an_hour_after_the_first(int gap, bool blocked)
    {
        using var game = new TestData();
        var dates = game.Save.MyRefreshDateData;
        var start = game.Calendar.GetUtcNow();
        for (var i = 0; i < 8; i++)
        {
            // With a gap of 100 the eighth video comes 700 seconds after the first and completes a
            // streak; with 226 it comes after 1582 seconds and does not.
            game.Calendar.SetUtcNow(start.AddSeconds(i * gap));
            Assert.True(dates.CheckCanPlayAds());
            dates.UpdatePlayAdsCount();
        }

        Assert.Equal(!blocked, dates.CheckCanPlayAds());
        // The limit is exclusive: at exactly 1800 seconds after the first video the block still
        // holds, and one second later it is gone.
        game.Calendar.SetUtcNow(start.AddSeconds(1800));
        Assert.Equal(!blocked, dates.CheckCanPlayAds());
        game.Calendar.SetUtcNow(start.AddSeconds(1801));
        Assert.True(dates.CheckCanPlayAds());
        Assert.Equal(blocked ? 1 : 0, game.Log.Lines.Count(line => line.Contains("ads_overwatch")));
    }

    [Fact]
    public void Login_gifts_come_one_a_day_and_a_weapon_of_a_past_day_is_given_back()
    {
        using var game = new TestData();
        game.Use(TemplateDataManager.LoginGiftTemplateManager, "Id,Prize,Title,NextId\n1,2002:1,,2\n2,1:50,,-1");
        game.AddMainScene();
        var (gifts, today) = (game.Save.LoginGiftData, Time.LocalNow);
        // The question itself changes state: the first call for a date answers false and the
        // second true, so the order of the two calls matters.
        Assert.Equal([false, true], [gifts.CanReceiveToday(today), gifts.CanReceiveToday(today)]);

        gifts.ReceiveToday(today);
        Assert.False(game.Save.ProductData.IsOwned(2002));
        gifts.ReceiveToday(today);
        // Receiving twice on one day moves on by one gift only; a second step would have reached
        // the -1 that ends the chain.
        Assert.Equal(2, gifts.NextId);
        gifts.ReceiveToday(today.AddDays(1));

        Assert.False(gifts.CanReceiveToday(today.AddDays(2)));
        // The weapon of the first day was not owned after that day's gift; it is handed over with
        // the gift of the next day.
        Assert.True(game.Save.ProductData.IsOwned(2002));
        Assert.Empty(game.Save.MyHintManager.NewWeaponList);
        // The late weapon is announced through the controller and a single window, and not through
        // the hint list checked above.
        Assert.Equal([2002], GameController.Instance.NewWeaponId);
        Assert.Single(WindowManager.Instance.Windows, window => window.WindowId == WindowIds.NewWeapon);
    }
}
