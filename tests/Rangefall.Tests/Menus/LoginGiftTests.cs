/*
 * Checks the login gifts, a chain of daily prizes that a new player fetches by hand and a
 * returning player is met with. The tests claim gifts through the window's button and compare the
 * gold, the guns and the open windows after restarts and new days. One of them puts a small gift
 * table in place of the game's own, before the window is opened, to check prizes and pictures.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.LoginGifts;
using Rangefall.Tests.Data;

namespace Rangefall.Tests.Menus;

public sealed class LoginGiftTests
{
    private const string Claim = "Rwd_receive";

    [Fact]
    public void A_new_player_is_not_met_by_the_gift_but_can_fetch_it_once()
    {
        using var game = HomeTests.AtHome();
        game.Click("LoginGift");
        game.Click(Claim);
        game.Step(2);
        Assert.Equal((false, true), (game.Shows(Claim), game.Shows("Rwd_received")));

        // After a claim the window stays for at least 1.2 seconds and is gone 0.4 seconds later,
        // so it closes by itself in between.
        game.Run(1.2f);
        Assert.Contains(WindowIds.SevenDaysReward, game.Windows);
        game.Run(0.4f);
        Assert.DoesNotContain(WindowIds.SevenDaysReward, game.Windows);

        game.Restart();
        game.Click("LoginGift");
        game.Settle();
        Assert.Equal(200, game.Gold);
        Assert.False(game.Shows(Claim));
    }

    [Fact]
    public void A_week_of_returns_pays_every_gift_and_then_no_more()
    {
        using var game = TestGame.Start();
        for (var day = 0; day < 7; day++)
        {
            // Each day ends with its gold still in the air.
            game.ReturnTomorrow();
            // The hidden menu buttons show that the gift window has opened by itself on the
            // player's return.
            Assert.False(game.Shows("Menus"));
            game.Click(Claim);
            game.Step(2);
        }

        game.Run(2);
        Assert.Equal([WindowIds.TopBar, WindowIds.Start, WindowIds.NewWeapon], game.Windows);
        // This is the eighth return, after the last gift. No window may open, the total must stay
        // at 5000 and the button must be gone.
        game.ReturnTomorrow();

        Assert.Equal(5000, game.Gold);
        Assert.True(game.Save.ProductData.IsOwned(1008) && game.Save.ProductData.IsOwned(1012));
        Assert.Equal([WindowIds.TopBar, WindowIds.Start], game.Windows);
        Assert.False(game.Shows("LoginGift"));
    }

    [Fact]
    public void Only_a_gifts_first_prize_is_paid_and_its_picture_grows_with_the_gold()
    {
        using var game = HomeTests.AtHome();
        // The three gifts are chained by NextId, and -1 ends the chain. The first holds two
        // prizes, 999 and 5 gold, and the gold at the end must be 999, not 1004.
        TemplateDataManager.LoginGiftTemplateManager.OnCsvRead(TestData.Csv(
            "Id,Prize,NextId,Title\n1,1:999=1:5,2,Rwd_day\n2,1:1000,3,Rwd_day\n3,1:1500,-1,Rwd_day"));
        game.Click("LoginGift");
        game.Settle();

        // Gifts of 999, 1000 and 1500 gold take the pictures of sizes 2, 3 and 4, so 1000 already
        // belongs to the larger size.
        Assert.Equal(
            Enumerable.Range(2, 3).Select(size => Resources.Load<Sprite>($"Prefabs/UIPrefabs/Shop/Shop_coin{size}")),
            game.Shown<RewardItemController>().Select(row => row.OtherImage.Sprite));

        game.Click(Claim);
        game.Run(4);
        Assert.Equal(999, game.Gold);
    }
}
