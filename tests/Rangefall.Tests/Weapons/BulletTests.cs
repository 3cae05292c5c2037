/*
 * Fires each kind of ammunition at targets hung on a ShootingRange and checks hits, damage and
 * movement. Hang places a target by its x and y, Fire and Hold aim at such a point, and the game
 * then runs for a given time so that physics can act. Results come from HitCount, from Lost for
 * the health taken, and from All, which finds the live objects of a type. Positions are chosen so
 * that a single property of the shot decides which targets are hit.
 */
using Rangefall.Data.Tables;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Bullets;
using static Rangefall.Tests.Weapons.ShootingRange;

namespace Rangefall.Tests.Weapons;

/// <summary>What makes each kind of shot special, with real targets and real physics.</summary>
public sealed class BulletTests
{
    [Fact]
    public void A_bullet_passes_through_as_many_targets_as_it_may_and_is_harmless_afterwards()
    {
        using var range = new ShootingRange(Ranger);
        // All three hang in one line and the shot aims at the farthest, so only the bullet's limit
        // of two targets can spare the last.
        HittedController[] line = [range.Hang(0, 3), range.Hang(0, 6), range.Hang(0, 9)];
        range.Fire(0, 9);
        Assert.InRange(Lost(line[0]), 104, 131);
        Assert.Equal([1, 1, 0], line.Select(target => target.HitCount));
    }

    [Fact]
    public void A_snipers_shot_hits_harder_after_its_first_target_and_each_wake_has_its_own_time()
    {
        using var range = new ShootingRange(Kingfisher);
        var (first, second) = (range.Hang(0, 4), range.Hang(0, 8));
        range.Fire(0, 8, thenSeconds: 1.8f);
        // Measured as a ratio because damage varies from shot to shot: if the first target loses
        // 100, the second must lose 135 to 166.
        Assert.InRange((float)Lost(second) / Lost(first), 1.35f, 1.66f);

        range.Fire(0, 8, thenSeconds: 3);
        // By now the first wake is about 4.8 seconds old and the second about 3. Finding just one
        // shows that the second shot neither prolonged the first wake nor shared its end.
        Assert.Single(SceneLoader.Main.Roots, root => root.Name == "SniperWake");
    }

    [Fact]
    public void A_shell_of_the_shotgun_is_five_pellets()
    {
        using var range = new ShootingRange(TwinOak);
        var target = range.Hang(0, 3);
        range.Fire(0, 3);
        // Five hits on one target while the clip still holds a round: the pellets are counted
        // singly, the shell is not.
        Assert.Equal((5, 1), (target.HitCount, range.Clip));
    }

    [Theory]
    [InlineData(BigPepper)]
    [InlineData(DoubleDecker)]
    public void A_rocket_or_a_fired_grenade_explodes_once_on_all_that_is_near(int gunId)
    {
        using var range = new ShootingRange(gunId);
        // Switches the fire mode; the wait lets the change finish before the shot.
        range.Game.Press(Key.F);
        range.Game.Run(0.6f);
        // The first three lie within 2 units of the aim point, the fourth about 6.4 away. The
        // struck target must count one hit, not one for the impact and another for the blast.
        HittedController[] targets = [range.Hang(0, 6), range.Hang(0.4f, 6.2f), range.Hang(-2, 6), range.Hang(4, 11)];
        range.Fire(0, 6, thenSeconds: 1);
        Assert.Equal([1, 1, 1, 0], targets.Select(target => target.HitCount));
    }

    [Theory]
    [InlineData(Sledge)]
    [InlineData(TickTock)]
    public void A_shot_that_explodes_does_so_at_its_second_target(int gunId)
    {
        using var range = new ShootingRange(gunId);
        // The bystander hangs 2.3 to the side, out of the bullet's path, so only an explosion can
        // reach it.
        var (bystander, _) = (range.Hang(2.3f, 8), range.Hang(0, 8));
        range.Fire(0, 8);
        Assert.Equal(0, bystander.HitCount);

        // With a target in front, the one at height 8 becomes the second on the path. The same
        // shot now explodes there and reaches the bystander.
        range.Hang(0, 5.5f);
        range.Fire(0, 8);
        Assert.Equal(1, bystander.HitCount);
    }

    [Fact]
    public void Popcorn_bursts_into_an_even_ring_that_spares_the_first_target()
    {
        using var range = new ShootingRange(Popcorn);
        var target = range.Hang(0, 6);
        range.Fire(0, 6, thenSeconds: 0);
        range.Game.RunUntil(() => target.HitCount > 0, within: 1);
        // The original bullet is of the same class, so it is left out by its id and only the
        // fragments remain.
        var ring = All<SplitBulletController>().Where(body => body.BulletData.Data.BulletId != Popcorn).ToList();
        Assert.Equal(TemplateDataManager.BulletDataManager.Get(Popcorn)!.Attribute[BulletAttribute.Range], ring.Count);
        // Directions spread evenly around a circle cancel out, as four at right angles do, so
        // their sum is close to zero; the tolerance covers rounding.
        Assert.InRange(ring.Aggregate(Vector3.Zero, (sum, body) => sum + body.Direction).Length(), 0, 0.01f);
        range.Game.Run(1);
        Assert.Equal(1, target.HitCount);
    }

    [Fact]
    public void Lightning_jumps_three_times_and_in_fever_defuses_bombs()
    {
        using var range = new ShootingRange(StormCoil);
        // Neighbours are 3 to 3.4 units apart, the last pair included, so distance does not
        // explain the miss at the end: one direct hit and three jumps make four.
        HittedController[] chain =
            [range.Hang(0, 4), range.Hang(-3, 5), range.Hang(-3, 8), range.Hang(0, 9.5f), range.Hang(3, 9)];
        range.Fire(0, 4, thenSeconds: 1.5f);
        Assert.Equal([1, 1, 1, 1, 0], chain.Select(target => target.HitCount));

        // Lost adds up over shots, so the plain damage is noted first. If it was 100 and the total
        // becomes 300, the fever shot did (300 - 100) / 100 = 2 times as much.
        var (bomb, plain) = ((BombItemController)range.Hang(2.5f, 4, id: Bomb), Lost(chain[0]));
        range.StartFever();
        range.Fire(0, 4);
        Assert.InRange((Lost(chain[0]) - plain) / (float)plain, 1.7f, 3);
        Assert.Equal(BombItemController.State.Disarmed, bomb.CurrentState);
    }

    [Fact]
    public void A_ball_stays_between_the_walls_until_the_special_button_pops_it()
    {
        using var range = new ShootingRange(Jitterbug);
        range.Fire(4, 4, thenSeconds: 0);
        var ball = Assert.Single(All<BounceBulletController>());
        // Checked after each frame, because a ball that left the walls and came back would go
        // unnoticed at the end.
        for (var frame = 0; frame < 50; frame++)
        {
            range.Game.Step();
            Assert.InRange(ball.Node.Position.X, -7, 7);
            Assert.InRange(ball.Node.Position.Y, -5, 15);
        }

        // The ball must still have penetration left, so that its end can be put down to the button
        // and not to wear.
        Assert.True(!ball.IsSpent && ball.BulletData.CurrentPenetration > 0);
        range.Game.Press(Key.F);
        range.Game.RunUntil(() => ball.IsSpent, within: 0.55f);
        Assert.False(range.View.GunModeSwitchButton.IsInteractable);
    }

    [Fact]
    public void A_field_holds_and_wears_down_targets_but_neither_bombs_nor_what_has_landed()
    {
        using var range = new ShootingRange(Moonbeam);
        // Not pinned, so it would fall if the field did not hold it; the height check further down
        // relies on that.
        var held = range.Hang(1.8f, 7, isPinned: false);
        var (bomb, landed) = (range.Hang(-2, 7, id: Bomb), range.Hang(2, 6));
        range.Fire(0, 7);
        Assert.InRange(Vector3.Distance(All<AntiGravityFieldController>()[0].Node.Position, new(0, 7, 6)), 0, 0.3f);

        landed.DestroyMe(5);
        // Noted after the target was brought down, so that only hits by the field during the next
        // 1.5 seconds could change it.
        var hitsWhenLanded = landed.HitCount;
        range.Game.Run(1.5f);
        Assert.InRange(held.Node.Position.Y, 6, 8);
        Assert.InRange(held.HitCount, 6, 10);
        Assert.Equal((0, hitsWhenLanded), (bomb.HitCount, landed.HitCount));

        range.Game.Run(1);
        Assert.True(held.Body!.UsesGravity);
    }

    [Fact]
    public void The_gravity_gun_carries_a_target_and_throws_it_at_others()
    {
        using var range = new ShootingRange(Magpie);
        var (thrown, struck, landed) = (range.Hang(3, 4, isPinned: false), range.Hang(0, 9), range.Hang(1.5f, 4));
        landed.DestroyMe(5);
        // The drag passes over the landed target at (1.5, 4), which must be neither grabbed nor
        // struck, and ends below the target at (0, 9), at which the release throws.
        range.Game.PressPointer(ScreenOf(3, 4));
        range.Game.Run(0.4f);
        range.Game.MovePointer(ScreenOf(1.5f, 4));
        range.Game.Run(0.1f);
        range.Game.MovePointer(ScreenOf(0, 5));
        Assert.InRange(Vector3.Distance(thrown.Node.Position, new(0, 5, 6)), 0, 0.05f);

        range.Game.ReleasePointer();
        range.Game.Run(0.6f);
        // The damage is measured against the health of the thrown target, not against a figure of
        // the gun.
        Assert.True(Lost(struck) > thrown.MaxHp / 3);
        Assert.Equal(0, landed.HitCount);
    }

    /// <summary>
    /// The plain gun refuses a bomb that the gold one takes, and neither a grab nor a release may
    /// disturb a melon that has landed.
    /// </summary>
    [Theory]
    [InlineData(Magpie, Bomb, false, false)]
    [InlineData(MagpieGold, Bomb, false, true)]
    [InlineData(Magpie, Melon, true, false)]
    [InlineData(Magpie, Melon, false, true)]
    public void What_a_gravity_gun_grabs_falls_when_the_gun_goes(int gunId, int id, bool hasLanded, bool isGrabbed)
    {
        using var range = new ShootingRange(gunId);
        var target = range.Hang(0, 6, id: id);
        if (hasLanded)
        {
            target.DestroyMe(5);
        }

        range.Game.PressPointer(ScreenOf(0, 6));
        // A held body is kinematic, so physics does not move it. Changing guns must turn that off
        // again, or the target would hang in the air.
        Assert.Equal(isGrabbed, target.Body!.IsKinematic);
        range.PickUp(Ranger);
        Assert.False(target.Body.IsKinematic);
    }

    /// <summary>
    /// A full draw gives 1.25 times the speed of none: 71.6 * 1.25 = 89.5.
    /// </summary>
    [Theory]
    [InlineData(0, 71.6f)]
    [InlineData(1, 89.5f)]
    public void An_arrow_flies_by_its_draw_and_sticks_in_its_target(float drawSeconds, float speed)
    {
        using var range = new ShootingRange(Willow);
        var target = range.Hang(1, 7);
        range.Hold(1, 7, drawSeconds);
        var arrow = Assert.Single(All<BasicArrowController>());
        Assert.Equal(speed, arrow.Velocity.Length(), tolerance: 0.1f);

        range.Game.Run(0.5f);
        // The arrow becomes a child of the target's node, which makes it move along with it, and
        // is switched off some time later.
        Assert.Equal((1, target.Node), (target.HitCount, arrow.Node.Parent));
        range.Game.Run(2);
        Assert.False(arrow.Node.IsActive);
    }

    [Fact]
    public void A_thrown_grenade_hurts_every_target_once()
    {
        using var range = new ShootingRange(Ranger, grenadeId: 2001);
        // The two hang about 7.2 units apart and still lose the same 400, so distance does not
        // weaken the blast here.
        HittedController[] targets = [range.Hang(0, 4), range.Hang(-4, 10)];
        range.Game.Press(Key.G);
        range.Game.Run(1);
        Assert.Equal([400, 400], targets.Select(Lost));
    }

    [Fact]
    public void A_snow_globe_slows_time_and_hurts_nothing()
    {
        using var range = new ShootingRange(Ranger, grenadeId: 2002);
        var target = range.Hang(0, 4);
        range.Game.Press(Key.G);
        range.Game.Run(1);
        Assert.Equal((0.4f, 0), (Time.Scale, target.HitCount));
    }

    [Fact]
    public void A_moon_drop_opens_fields_over_the_play_area()
    {
        using var range = new ShootingRange(Ranger, grenadeId: 2003);
        range.Game.Press(Key.G);
        range.Game.Run(1);
        var fields = All<AntiGravityFieldController>();
        // The number of fields may vary, so only its limits and the width of the area are checked.
        Assert.InRange(fields.Count, 1, 9);
        Assert.All(fields, field => Assert.InRange(field.Node.Position.X, -3.2f, 3.2f));
        range.Game.Run(8);
        Assert.Empty(All<AntiGravityFieldController>());
    }
}
