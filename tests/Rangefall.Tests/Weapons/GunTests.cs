/*
 * Tests the guns themselves: reloading, firing by trigger, spread, changing guns and fire modes,
 * and how a gun looks. A ShootingRange supplies a running game with one gun in hand; the tests set
 * Clip and Reserve, act through keys and the pointer, and read the counts or the triggers raised
 * by OnStateChangeEvent. Time has to be run after an action for reloads and mode changes to
 * finish.
 */
using Rangefall.Data.Config;
using Rangefall.Game.Levels;
using Rangefall.Weapons.Aim;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Guns;
using static Rangefall.Tests.Weapons.ShootingRange;
using static Rangefall.Weapons.Guns.GunController;

namespace Rangefall.Tests.Weapons;

/// <summary>The fire machine, the ammunition and the fire modes.</summary>
public sealed class GunTests
{
    /// <summary>
    /// A round costs 2 from the reserve and a clip holds 20. From 7 rounds, 13 are bought and 100 -
    /// 26 = 74 is left; a reserve of 9 buys 4 and keeps 1, but a last single unit still gives a
    /// round. A clip of 22 hands its 2 extra rounds back, making 104.
    /// </summary>
    [Theory]
    [InlineData(7, 100, false, 20, 74)]
    [InlineData(0, 9, false, 4, 1)]
    [InlineData(0, 1, false, 1, 0)]
    [InlineData(22, 100, false, 20, 104)]
    [InlineData(3, 100, true, 20, 100)]
    [InlineData(3, 0, false, 3, 0)]
    public void A_reload_buys_rounds_from_the_reserve(int clip, int reserve, bool isFree, int clipAfter, int left)
    {
        using var range = new ShootingRange(Ranger);
        (range.Clip, range.Reserve, GameConfig.Instance.UnlimitedAmmo) = (clip, reserve, isFree);
        range.Game.Press(Key.R);
        range.Game.Run(1.2f);
        Assert.Equal((clipAfter, left, GunState.Ready), (range.Clip, range.Reserve, range.Gun.State));
    }

    /// <summary>
    /// With a reserve the reload takes time, so only ClipEmpty is seen at once. With none there is
    /// nothing to wait for, and the finished reload and the shot follow immediately.
    /// </summary>
    [Theory]
    [InlineData(600, new[] { GunTrigger.ClipEmpty })]
    [InlineData(0, new[] { GunTrigger.ClipEmpty, GunTrigger.FinishReload, GunTrigger.BulletShot })]
    public void The_last_round_starts_a_reload_if_there_is_a_reserve(int reserve, GunTrigger[] expected)
    {
        using var range = new ShootingRange(Ranger);
        List<GunTrigger> triggers = [];
        (range.Clip, range.Reserve) = (1, reserve);
        range.Gun.OnStateChangeEvent += (_, step) => triggers.Add(step.Trigger);
        range.Fire(0, 8, thenSeconds: 0);
        Assert.Equal(expected, triggers);
    }

    [Theory]
    [InlineData(Ranger, 6)]
    [InlineData(Sparrow, 1)]
    public void Only_an_automatic_gun_keeps_firing_while_it_is_held(int gunId, int shots)
    {
        using var range = new ShootingRange(gunId);
        range.Hold(0, 8, seconds: 0.95f);
        range.Game.Run(0.5f);
        // Shots are counted as rounds missing from a full clip. The half second after the release
        // must add none.
        Assert.Equal(shots, range.Gun.GetMaxClipCount() - range.Clip);
    }

    /// <summary>
    /// The total of 100 + 300 shrinks with the square root of the remaining share of time: at half,
    /// 400 * 0.707 gives 282, not 200. A full time of zero yields 0 and no division error.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f, 1, 400)]
    [InlineData(0.4f, 0.4f, 2, 200)]
    [InlineData(0.2f, 0.4f, 1, 282)]
    [InlineData(0, 0.4f, 1, 0)]
    [InlineData(0.2f, 0, 1, 0)]
    public void Spread_fades_with_its_cool_down(float left, float full, float divisor, int expected)
    {
        var accuracy = new AccuracyInfo { SpreadBase = 100, CoolDownTime = left, MaxCoolDownTime = full };
        accuracy.AddSpread(300);
        Assert.Equal(expected, accuracy.GetTotalSpread(divisor));
    }

    [Fact]
    public void A_gun_that_is_thrown_away_while_it_fires_fires_no_more()
    {
        using var range = new ShootingRange(Ranger);
        var (old, steps) = (range.Gun, 0);
        range.Game.PressPointer(ScreenOf(0, 8));
        range.PickUp(Sparrow);
        // Subscribed after the exchange and with the pointer still down, so any step counted comes
        // from the gun that was given up.
        old.OnStateChangeEvent += (_, _) => steps++;
        range.Game.Run(1);
        Assert.Equal(0, steps);
    }

    [Fact]
    public void A_picked_up_gun_loads_from_its_own_reserve_and_gives_way_when_that_is_spent()
    {
        using var range = new ShootingRange(Ranger);
        (range.Clip, range.Reserve) = (5, 100);
        // The picked-up gun must not inherit the 5 and 100 set above.
        range.PickUp(Sparrow);
        Assert.Equal((Sparrow, 12, 96), (range.Gun.ItemId, range.Clip, range.Reserve));

        (range.Clip, range.Reserve) = (1, 0);
        range.Fire(0, 8);
        // The old gun returns with its own counts and reloads: 15 rounds fill the clip from 5 to
        // 20 and cost 30, leaving 70 of 100.
        Assert.Equal((Ranger, 20, 70), (range.Gun.ItemId, range.Clip, range.Reserve));
    }

    [Fact]
    public void Each_fire_mode_keeps_its_own_clip()
    {
        using var range = new ShootingRange(DoubleDecker);
        range.Clip = 11;
        range.Game.Press(Key.F);
        range.Fire(0, 8);
        Assert.Equal((1215, 5, BulletType.GrenadeBullet), (range.Gun.Data.Id, range.Clip, Fired()));

        // This press follows the shot directly and does not change the mode, even after a second.
        // The next press does, and the first mode's clip is still 11.
        range.Game.Press(Key.F);
        range.Game.Run(1);
        Assert.Equal(1215, range.Gun.Data.Id);

        range.Game.Press(Key.F);
        range.Game.Run(0.6f);
        Assert.Equal((DoubleDecker, 11, BulletType.BasicBullet), (range.Gun.Data.Id, range.Clip, Fired()));

        BulletType Fired() => range.Gun.BulletTemplateData.Type;
    }

    [Theory]
    [InlineData(Willow)]
    [InlineData(Magpie)]
    public void A_gun_that_fires_on_release_needs_a_touch_first(int gunId)
    {
        using var range = new ShootingRange(gunId);
        var full = range.Clip;
        // Ending fire without a touch before it must not shoot; the counts below would otherwise
        // be one lower.
        range.Gun.EndFire();
        range.Game.PressPointer(ScreenOf(0, 8));
        Assert.Equal(full, range.Clip);
        range.Game.ReleasePointer();
        Assert.Equal(full - 1, range.Clip);
    }

    [Fact]
    public void A_pair_of_pistols_takes_turns_and_either_opens_the_crosshair()
    {
        using var range = new ShootingRange(TickTock);
        var pair = ((DuralGunController)range.Gun).GunList;
        var sight = range.Gun.GunSightController!;
        var edge = sight.AllEdges[0];
        sight.UpdateSpread(0);
        var rest = edge.AnchoredPosition.Length();
        // The clips go down in turn from 10 each. The opening is measured against the same rest
        // length each time, so it must not build up from shot to shot.
        foreach (var clips in new[] { (9, 10), (9, 9), (8, 9) })
        {
            range.Game.PressPointer(ScreenOf(0, 8));
            Assert.Equal(clips, (pair[0].GetClipCount(), pair[1].GetClipCount()));
            Assert.InRange(edge.AnchoredPosition.Length() - rest, 5, 15);
            range.Game.ReleasePointer();
            range.Game.Run(0.4f);
        }
    }

    [Fact]
    public void A_bullet_type_without_a_model_is_logged_and_fires_nothing()
    {
        using var range = new ShootingRange(Ranger);
        // Announced beforehand because this error is the expected outcome here.
        range.Game.Log.ExpectError("bullet type cannot be fired");
        range.Gun.FireBulletWithGunAim(Willow);
        Assert.Empty(All<BaseBulletController>());
    }

    [Fact]
    public void A_gun_shows_its_side_and_wears_the_fever_look_also_when_it_is_picked_up()
    {
        using var range = new ShootingRange(Ranger);
        range.Fire(2, 8);
        Assert.InRange(Vector3.Angle(range.Gun.GunViewer.Mount.Right, -Vector3.Forward), 0, 15);

        range.StartFever();
        Assert.True(range.Gun.GunViewer.IsFever);
        // The new gun is picked up while fever is on, so it has to take the look from the current
        // state; no start of fever follows that could set it.
        range.PickUp(Whirligig);
        Assert.True(range.Gun.GunViewer.IsFever);
        LevelController.Instance!.FeverModel.StopCombo();
        Assert.False(range.Gun.GunViewer.IsFever);
    }
}
