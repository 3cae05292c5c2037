/*
 * Checks buying offers in the shop and the window that presents newly won weapons. Open goes from
 * the home screen into the shop, and Back presses Escape and lets the game settle. The
 * presentation is reached either by paying for the gun suit or by handing weapon ids straight to
 * GameController. The game starts with the test object and is disposed with it.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.Menus;

public sealed class ShopTests : IDisposable
{
    private const int UnknownId = 9999;

    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_removal_of_ads_leaves_the_list_for_good()
    {
        Open();
        _game.Click("BuyNoAdsOffer");
        _game.Pay();
        Assert.False(_game.Shows("NoAdsOffer"));
        Back();
        Assert.DoesNotContain(WindowIds.Shop, _game.Windows);

        // The restart reads the save again, so both the missing offer and the 2000 gold must have
        // been stored.
        _game.Restart();
        Open();
        Assert.Equal((false, true, 2000), (_game.Shows("NoAdsOffer"), _game.Shows("GunSuitOffer"), _game.Gold));
    }

    [Fact]
    public void The_guns_of_a_suit_keep_the_back_key_until_the_last_and_a_share_pays()
    {
        Open();
        _game.Click("BuyGunSuitOffer");
        _game.Pay();
        _game.Settle();
        Assert.Contains("Moonbeam", _game.Texts);
        // The guns are presented one after another. The first two presses only move on to the next
        // gun, ending at Jitterbug 24K, and the third closes the window.
        Back();
        Back();
        Assert.Contains("Jitterbug 24K", _game.Texts);
        Back();
        Assert.DoesNotContain(WindowIds.NewWeapon, _game.Windows);
        Assert.True(_game.Shows("Claimed"));
        Assert.DoesNotContain("-40%", _game.Texts);

        // Presents one weapon without a purchase. Sharing it must bring the gold to 50 and remove
        // the button, so it cannot be claimed again.
        GameController.Instance.PresentNewWeapons([1002]);
        _game.Click("BU_share");
        _game.Settle();
        Assert.Equal((false, 50), (_game.Shows("BU_share"), _game.Gold));
    }

    [Fact]
    public void An_unknown_weapon_is_skipped_and_with_nothing_to_present_the_window_closes()
    {
        _game.AwaitHome();
        // Unknown ids stand on both sides of 1002, so skipping is covered before and after a real
        // weapon. A single Back must then be enough to close.
        GameController.Instance.PresentNewWeapons([UnknownId, 1002, UnknownId + 1]);
        _game.Settle();
        Assert.Contains("Sparrow", _game.Texts);
        Back();
        Assert.DoesNotContain(WindowIds.NewWeapon, _game.Windows);

        GameController.Instance.PresentNewWeapons([]);
        _game.Settle();
        Assert.DoesNotContain(WindowIds.NewWeapon, _game.Windows);
        Assert.True(_game.Shows("Home_shop"));
    }

    private void Open()
    {
        _game.AwaitHome();
        _game.Click("Home_shop");
        _game.Settle();
    }

    private void Back()
    {
        _game.Press(Key.Escape);
        _game.Settle();
    }
}
