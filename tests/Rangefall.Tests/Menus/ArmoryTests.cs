/*
 * Checks each way to get a gun in the armoury: gold, pieces, videos, payment, a score or a login
 * gift, and how the choice reaches the save and the next battle. Open goes from home to the
 * window, Use picks an entry and presses its button, and AssertGained follows the presentation and
 * restarts. The tests act on one game per test, and many restart it to prove that progress was
 * stored.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Menus.Armory;
using Rangefall.Menus.Shared;

namespace Rangefall.Tests.Menus;

public sealed class ArmoryTests : IDisposable
{
    private const int Ranger = 1001;
    private const int Sparrow = 1002;
    private const int TwinOak = 1004;
    private const int Hornet = 1005;
    private const int Kingfisher = 1007;
    private const int Willow = 1008;
    private const int Popcorn = 1009;
    private const int Moonbeam = 1016;
    private const int TwinOakPiece = 601;

    /// <summary>
    /// xUnit builds a new instance of the class for every test, so each starts its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// Looked up at each use, because opening the armoury again or restarting the game makes an
    /// earlier reference stale. It needs the window to be open.
    /// </summary>
    private static WeaponViewController Window =>
        WindowManager.Instance.GetWindowBy(WindowIds.Weapon)!.Roots[0].Require<WeaponViewController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gun_that_costs_too_much_leads_to_the_shop_and_is_bought_once_there_is_gold()
    {
        // 499 gold is too little for the Sparrow, so Use leads out of the armoury and into the
        // shop.
        _game.Save.Inventory.Add(ItemId.Gold, 499, "test");
        Open();
        Use("Sparrow");
        Assert.DoesNotContain(WindowIds.Weapon, _game.Windows);
        _game.Click("BuyGoldPileOffer");
        _game.Pay();
        _game.Run(seconds: 3);
        _game.Click("Back");

        Open();
        Use("Sparrow");
        AssertGained(Sparrow);
        // 499 plus the pile less the price leaves 2999, so the pile is worth 2500 more than the
        // gun.
        Assert.Equal(2999, _game.Gold);
    }

    [Fact]
    public void Enough_pieces_unlock_a_gun_and_are_kept()
    {
        // Nine pieces leave the button dead and the tenth brings it to life. All ten are still
        // there afterwards, so unlocking checks the pieces without spending them.
        _game.Save.Inventory.Add(TwinOakPiece, 9, "test");
        Open();
        _game.Click("TwinOak");
        Assert.False(Window.CanUseButton.IsInteractable);

        _game.Save.Inventory.Add(TwinOakPiece, 1, "test");
        Use("TwinOak");
        AssertGained(TwinOak);
        Assert.Equal(10, _game.Save.Inventory.GetNum(TwinOakPiece));
    }

    [Fact]
    public void Only_videos_watched_to_the_end_count_and_the_count_outlasts_a_restart()
    {
        Open();
        Watch(_game.SkipVideo);
        Watch(_game.WatchVideo);
        _game.Restart();
        // The skipped video changed nothing and the watched one left two to go, so three full
        // videos are needed. The last two follow after the restart.
        Assert.Equal(2, _game.Save.ProductData.StoredItems[Hornet].LeftCount);

        Open();
        Watch(_game.WatchVideo);
        Assert.False(_game.Save.ProductData.IsOwned(Hornet));
        Watch(_game.WatchVideo);
        AssertGained(Hornet);

        void Watch(Action watch)
        {
            // A video has to be ready before the button is pressed; how it ends is left to the
            // caller.
            _game.AwaitVideo();
            Use("Hornet");
            watch();
        }
    }

    [Fact]
    public void A_paid_gun_stays_locked_until_it_is_paid_for()
    {
        Open();
        Use("Moonbeam");
        // A declined payment must leave the gun locked and still for sale, so the same steps can
        // be tried again.
        _game.Pay("Checkout_decline");
        Assert.False(_game.Save.ProductData.IsOwned(Moonbeam));

        Use("Moonbeam");
        _game.Pay();
        AssertGained(Moonbeam);
    }

    [Fact]
    public void A_sale_is_shown_until_the_gun_is_owned()
    {
        TemplateDataManager.ProductTemplateDataManager.Get(Sparrow)!.SaleDiscount = 20;
        Open();
        Assert.Equal(["-20%", "-25%"], Sales());

        // The window stays open while the gun becomes owned, so its badge has to vanish without a
        // reopening.
        _game.Save.ProductData.SetStored(Sparrow);
        Assert.Equal(["-25%"], Sales());

        // The query reads the shown badges again at each call, which lets the same function serve
        // before and after the change.
        IEnumerable<string> Sales() => _game.Shown<SaleBadge>().Select(badge => badge.SaleDiscountText.Text);
    }

    [Fact]
    public void A_gun_for_a_score_says_so_and_is_won_in_a_battle_of_its_mode()
    {
        const int Target = 50;
        // Both guns get the same low target, so the score alone would win either. At the end only
        // the Kingfisher is owned, which shows that the mode of the battle counts too.
        TemplateDataManager.ProductTemplateDataManager.Get(Kingfisher)!.UnlockConditionValue2 = Target;
        TemplateDataManager.ProductTemplateDataManager.Get(Popcorn)!.UnlockConditionValue2 = Target;
        _game.Save.MyHintManager.FirstHintGuide = false;
        Open();
        Use("Kingfisher");
        Assert.Contains($"Score {Target} in one game of Classic", _game.Texts);
        _game.Click("Back");
        _game.Settle();

        _game.StartMode();
        BattleRecord.Play(_game, new ScriptedPlayer(seed: 1));
        _game.RunUntil(() => _game.Shows("NewWeapon_title"), within: 30);
        Assert.Contains("Kingfisher", _game.Texts);

        _game.Restart();
        Assert.True(_game.Save.ProductData.IsOwned(Kingfisher));
        Assert.False(_game.Save.ProductData.IsOwned(Popcorn));
    }

    [Fact]
    public void A_gun_of_the_login_gifts_leads_there_and_arrives_on_its_day()
    {
        // The first gift is taken on one day and the calendar moved on by another, since the
        // Willow belongs to the next gift.
        _game.ReturnTomorrow();
        _game.Click("Rwd_receive");
        _game.Run(seconds: 2);
        _game.Calendar.Advance(TimeSpan.FromDays(1));
        Open();
        Use("Willow");
        Assert.DoesNotContain(WindowIds.Weapon, _game.Windows);

        _game.Click("Rwd_receive");
        _game.Click("Next");
        _game.Run(seconds: 2);
        Assert.True(_game.Shows("Menus") && _game.Shows("Home_shop"));

        Open();
        // Now that the gun is owned, the same button equips it, and the restart shows that the
        // choice was saved.
        Use("Willow");
        _game.Restart();
        Assert.Equal(Willow, _game.Save.EquipmentData.Weapon1.ItemId);
    }

    [Fact]
    public void The_chosen_gun_and_grenade_go_into_the_next_battle()
    {
        _game.Save.ProductData.SetStored(Sparrow);
        Open();
        // A click on the icon of an owned gun is enough to equip it; the battle below starts with
        // it although Use was never called.
        _game.Click("Sparrow");
        _game.Click("WI_grenades");
        // Opening the grenade page alone must not equip one.
        Assert.Equal(0, _game.Save.EquipmentData.WeaponGrenade.ItemId);
        _game.Click("SnowGlobe");
        Assert.Contains("Slows time to x0.4 for 6 seconds.", _game.Texts);
        Use("BoomBerry");
        Assert.DoesNotContain(WindowIds.Weapon, _game.Windows);

        _game.StartMode();
        var battle = GameController.Instance.ViewWrapper.MyGameModel;
        Assert.Equal((Sparrow, 2001), (battle.UsedGunList.Single(), battle.GrenadeId));
    }

    /// <summary>
    /// The Ranger begins in the first slot. With the second slot locked the request changes
    /// nothing; with it unlocked the Ranger moves over and the empty slot's 0 takes its place.
    /// </summary>
    [Theory]
    [InlineData(false, Ranger, 0)]
    [InlineData(true, 0, Ranger)]
    public void The_gun_slots_swap_only_when_the_gun_was_equipped(bool isUnlocked, int first, int second)
    {
        var equipment = _game.Save.EquipmentData;
        equipment.Weapon2.IsUnlock = isUnlocked;
        Open();
        Window.OnSubWeaponSlot(true);
        Use("Ranger");

        Assert.Equal((first, second), (equipment.Weapon1.ItemId, equipment.Weapon2.ItemId));
    }

    [Fact]
    public void A_gun_that_the_opener_asks_for_is_shown_at_the_top_and_not_equipped()
    {
        _game.AwaitHome();
        // The gun is owned and could be equipped, so the check on the Ranger below proves that
        // showing it doesn't do so.
        _game.Save.ProductData.SetStored(1015);
        WindowManager.Instance.OpenWindow(WindowIds.Weapon, rawContext: new WeaponViewContext { TargetId = 1015 });
        _game.Settle();

        var entry = Window.WeaponControllerList.Single(each => each.CheckToggle.IsOn).Context;
        Assert.Equal(("Double Decker", 1015), (Window.WeaponName.Text, entry.ItemId));
        // Integer division gives the row, with four guns to a row and 150 units to each: position
        // 9 is in row 2 and scrolls to 300.
        Assert.Equal(entry.PosId / 4 * 150, Window.GunList.Offset);
        Assert.Equal(Ranger, _game.Save.EquipmentData.Weapon1.ItemId);
    }

    [Fact]
    public void The_armoury_makes_way_for_the_showroom_and_is_back_after_it()
    {
        Open();
        _game.Click("Showroom");
        _game.Settle();
        Assert.False(_game.Shows("WI_guns") || _game.Shows("Home_shop"));

        // Escape closes the showroom alone; the armoury behind it returns and needs its own Back.
        _game.Press(Key.Escape);
        _game.Settle();
        Assert.True(_game.Shows("Home_shop"));
        _game.Click("Back");
        Assert.DoesNotContain(WindowIds.Weapon, _game.Windows);
    }

    private void Open()
    {
        // A window or animation left from the step before has to finish first, or the sign could
        // not be shot.
        _game.Settle();
        _game.AwaitHome();
        _game.ShootSign(WindowIds.Weapon);
        _game.Settle();
    }

    private void Use(string icon)
    {
        // The entry is picked first because the button acts on the one that is selected.
        _game.Click(Window.WeaponControllerList.Single(entry => entry.Node.Name == icon));
        _game.Click(Window.CanUseButton);
        _game.Settle();
    }

    /// <summary>The gun is presented over the armoury, and is still owned and in hand after a restart.</summary>
    private void AssertGained(int gunId)
    {
        _game.Settle();
        Assert.True(_game.Shows("NewWeapon_title"));
        _game.Click("Next");
        _game.Settle();
        Assert.Contains(WindowIds.Weapon, _game.Windows);
        _game.Press(Key.Escape);
        _game.Settle();
        // A single Escape must leave neither the armoury nor a second presentation behind.
        Assert.DoesNotContain(_game.Windows, id => id is WindowIds.Weapon or WindowIds.NewWeapon);

        // The gun is checked after a restart, so ownership and equipment must both have been
        // saved.
        _game.Restart();
        Assert.True(_game.Save.ProductData.IsOwned(gunId));
        Assert.Equal(gunId, _game.Save.EquipmentData.Weapon1.ItemId);
    }
}
