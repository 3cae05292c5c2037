/*
 * Plays the sniper scope inside a running ShootingRange battle, through the pointer as a player
 * would. AddScope builds the scope's nodes and wires a touch pad to OnTouchStart and OnTouchEnd,
 * so a test only has to press, wait and release. The outcome is read from the camera's field of
 * view, the time scale, the clip and the target's hits.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Aim;
using static Rangefall.Tests.Weapons.ShootingRange;

namespace Rangefall.Tests.Weapons;

/// <summary>The sniper scope, laid over a battle with a touch pad of its own.</summary>
public sealed class ScopeTests
{
    private const int OpticalSightPick = 9;

    [Theory]
    [InlineData(Kingfisher)]
    [InlineData(Hornet)]
    [InlineData(Willow)]
    public void A_touch_zooms_in_on_a_target_and_letting_go_fires_through_the_hole(int gunId)
    {
        using var range = new ShootingRange(gunId);
        var scope = AddScope(range);
        var target = range.Hang(2, 3);
        // Moves the target 14 units off the plane that ScreenOf assumes, so the touch has to be
        // aimed with SeenAt instead.
        target.Node.Position += Vector3.Forward * 14;
        range.Game.Run(0.6f);
        // The scope was added with IsSnipper false, so it is this pick that has to switch it on.
        range.Player.PlayerSkillManager.AddPlayerSkill(OpticalSightPick);
        GameConfig.Instance.AimMethod = GameConfig.AimMethodType.RayCastOnObject;

        range.Game.PressPointer(SeenAt(target));
        range.Game.Step(2);
        Assert.Equal((0.5f, GameSettings.CameraFieldOfView / 2), (Time.Scale, Camera.Main.FieldOfView));
        // SeenAt is worked out again here, because halving the field of view moves the target on
        // the screen.
        Assert.InRange(Vector2.Distance(SeenAt(target), scope.Hole.Position.XY), 0, 20);

        range.Game.ReleasePointer();
        range.Game.Run(0.8f);
        Assert.Equal((1, 1, GameSettings.CameraFieldOfView), (target.HitCount, Time.Scale, Camera.Main.FieldOfView));
    }

    [Fact]
    public void Without_a_sight_a_touch_fires_and_a_scope_that_is_closed_does_not()
    {
        using var range = new ShootingRange(Hornet);
        var (scope, full) = (AddScope(range), range.Clip);
        range.Fire(0, 8);
        Assert.Equal(full - 1, range.Clip);

        scope.IsSnipper = true;
        range.Game.PressPointer(Screen.Center);
        // The sight closes while the pointer is still down, so the release must not fire: the clip
        // stays one short of full, from the first shot alone.
        scope.CloseSniperSight();
        range.Game.Run(0.5f);
        range.Game.ReleasePointer();
        Assert.Equal(full - 1, range.Clip);
    }

    private static Vector2 SeenAt(HittedController target) => Camera.Main.WorldToScreen(target.Node.Position).XY;

    private static SnipperAimViewController AddScope(ShootingRange range)
    {
        var (pad, panel, hole, backdrop) = (new TouchPad(), Widgets.Panel(), new UiNode(), new UiNode());
        var scope = new SnipperAimViewController
        {
            SnipperPanel = panel.With(hole.With(backdrop)),
            Hole = hole,
            HoleBg = backdrop,
            IsSnipper = false,
        };
        pad.Down += _ => scope.OnTouchStart();
        pad.Up += _ => scope.OnTouchEnd();
        range.Game.Add(Widgets.ScreenCanvas(DrawOrder.Aim + 1, Widgets.Panel().With(pad), panel).With(scope));
        range.Game.Step();
        return scope;
    }
}
