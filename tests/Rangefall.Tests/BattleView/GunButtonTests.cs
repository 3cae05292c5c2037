/*
 * Plays the battle's gun and grenade controls, by key and by button, and checks the gun in hand,
 * the ammunition and the grenades that result. The tests begin with StartQuietBattle, so that
 * their own shots and pickups are what moves the counts. Take builds on Offer: Offer brings a gun
 * pickup onto the field and lets it arrive, and Take then accepts it with E and checks that it has
 * become the current, temporary gun.
 */
using Rangefall.BattleView.Hud;
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Tests.BattleView;

public sealed class GunButtonTests : BattleViewTest
{
    private const int Ranger = 1001;
    private const int Sparrow = 1002;
    private const int BigPepper = 1006;
    private const int DoubleDecker = 1015;

    private static int Grenades => Player.CurrentAttribute[PlayerAttribute.GrenadeCount];

    [Theory]
    [InlineData(Key.R)]
    [InlineData(Key.RightMouse)]
    [InlineData(null)]
    public void A_reload_empties_the_counter_shows_the_prompt_and_refills_from_the_reserve(Key? key)
    {
        StartQuietBattle();
        var ammo = Widget<AmmoController>();
        Fire(shots: 3);
        // Shots come out of the clip alone: 20 - 3 leaves 17, while the reserve stays at 300 until
        // the reload.
        Assert.Equal("<size=36>17</size>\n/300", ammo.LeftText.Text);

        if (key is null)
        {
            Game.Click("Reload");
        }
        else
        {
            Game.Press(key.Value);
        }

        Game.Run(0.5f);
        Assert.True(Game.Shows("Game_reloading"));
        Assert.InRange(ammo.ScrollBarFg.FillAmount, 0.3f, 0.6f);

        Game.Run(1.2f);
        Assert.False(Game.Shows("Game_reloading"));
        // The reload moves just the three missing rounds: 17 + 3 = 20 in the clip and 300 - 3 =
        // 297 in reserve.
        Assert.Equal(("<size=36>20</size>\n/297", 1), (ammo.LeftText.Text, ammo.ScrollBarFg.FillAmount));
    }

    [Fact]
    public void Temporary_guns_give_way_to_the_players_own_with_its_reserve_and_an_offer_stands()
    {
        StartQuietBattle();
        Fire(shots: 3);
        // Read after the shots and before a temporary gun is taken, so it is the reserve of the
        // player's own gun with its clip at 17.
        var reserve = Reserve;
        Game.Press(Key.E);
        Assert.Equal(Ranger, View.CurrentGun.ItemId);

        Take(Sparrow);
        Take(BigPepper);
        // This second Sparrow is offered but not accepted, so it must still be waiting after the
        // switch back.
        Offer(Sparrow);
        // Sets the reserve to zero rather than adding nothing, so the temporary gun cannot refill
        // after its next shot and has to give way.
        Player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, 0);
        Fire(shots: 1);
        Game.Run(2);

        // The three shots that its clip lacked, at two rounds each, came out of its own reserve.
        Assert.Equal((Ranger, 20, reserve - 6), (View.CurrentGun.ItemId, View.CurrentGun.GetClipCount(), Reserve));
        Assert.Equal(Sparrow, View.NextGunId);
    }

    [Theory]
    [InlineData(GlobalEvent.GameRebornEvent)]
    [InlineData(GlobalEvent.GameStartEvent)]
    public void A_revive_or_a_restart_brings_the_players_own_gun_back_full(GlobalEvent restart)
    {
        StartQuietBattle();
        // Read before the shots, so the final check also proves that the full clip was not paid
        // for out of the reserve.
        var reserve = Reserve;
        Fire(shots: 3);
        Take(Sparrow);

        GlobalNofitier.Instance.Send(restart);
        Game.Run(1.2f);

        Assert.Equal((Ranger, 20, reserve), (View.CurrentGun.ItemId, View.CurrentGun.GetClipCount(), Reserve));
    }

    [Fact]
    public void One_press_of_the_mode_key_switches_once()
    {
        StartQuietBattle();
        Assert.False(View.GunModeSwitchButton.IsActive);
        Take(DoubleDecker);

        Game.Press(Key.F);
        // The extra second gives a repeated switch time to show, as it would move the gun off
        // bullet 1215.
        Game.Run(1);

        Assert.Equal(1215, View.CurrentGun.Data.BulletId);
    }

    [Fact]
    public void Grenades_are_thrown_until_none_is_left()
    {
        // The slot is filled before the battle starts. Without this step a grenade count alone is
        // not enough to throw.
        var slot = Game.Save.EquipmentData.WeaponGrenade;
        (slot.IsUnlock, slot.ItemId) = (true, 2001);
        StartQuietBattle();
        Player.UpdateAttributeBy(PlayerAttribute.GrenadeCount, 2);

        Game.Click("Grenade");
        Assert.Equal("1", View.GrenadeCount.Text);
        Assert.Contains(SceneLoader.Main.Roots, root => root.Name.EndsWith("BoomBerry", StringComparison.Ordinal));

        // One grenade is left for two presses, so the second must neither throw nor take the count
        // to -1.
        Game.Press(Key.G);
        Game.Press(Key.G);
        Assert.Equal((0, false), (Grenades, View.GrenadeButton.IsInteractable));
    }

    [Fact]
    public void Grenades_from_a_skill_are_not_thrown_from_an_empty_slot()
    {
        StartQuietBattle();
        Player.AddAttributeBy(PlayerAttribute.GrenadeCount, 2);

        Game.Press(Key.G);
        // Calls the throw directly as well as by key, so that a disabled button is not the only
        // thing that holds the grenades back.
        View.OnThrowGrenade();

        Assert.Equal((2, false), (Grenades, View.GrenadeButton.IsInteractable));
    }

    private void Offer(int gunId)
    {
        View.PrepareChangeGunId = gunId;
        CoinController.AddObject(EmptySky, CoinController.Type.RandomGun, 1, "", needNumberLable: true);
        Game.Run(1.5f);
    }

    private void Take(int gunId)
    {
        Offer(gunId);
        Game.Press(Key.E);
        Game.Run(2.5f);
        Assert.Equal((gunId, true), (View.CurrentGun.ItemId, View.CurrentGun.IsTempGun));
        Assert.False(View.SwitchGunButton.IsActive);
    }
}
