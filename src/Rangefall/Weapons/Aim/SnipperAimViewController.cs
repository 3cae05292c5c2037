using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Aim;

/// <summary>The skeet mode's scope: a touch slows time and zooms in, and letting go fires through the hole.</summary>
public sealed class SnipperAimViewController : Component
{
    // The pose that the scope gives the camera back in, and so the skeet mode's own.
    public const float RestHeight = 1.5f;
    public const float RestPitch = -6;

    private const float SlowDownScale = 0.5f;
    private const float SlowDownTime = 3;
    private const float Zoom = 0.5f;
    private const float AutoShootDelay = 0.1f;

    // Far enough to cut away the gun, in which the camera then stands.
    private const float ScopedNearPlane = 2;

    private Vector3 _bgPos;
    private float _orignalNearPlane;
    private Vector3 _aimPos;
    private DelayedCall? _autoShooting;

    /// <summary>How far above the pointer the hole and the shot are, so that a finger does not hide them.</summary>
    public static Vector3 BaseAimOffsetY => new(0, 150, 0);

    public required Node SnipperPanel { get; init; }

    public required Node Hole { get; init; }

    /// <summary>A part of the hole that stays where it is while the hole moves.</summary>
    public required Node HoleBg { get; init; }

    /// <summary>Whether the gun in hand has a scope of its own.</summary>
    public bool IsSnipper { get; set; } = true;

    public bool HasOpticalSight =>
        IsSnipper || Battle.PlayerSkills.SkillAttribute[PlayerAttribute.HasOpticalSight] > 0;

    private static Vector3 HolePoint => Input.Pointer.WithZ(0) + BaseAimOffsetY;

    private static GunController? Gun => Battle.Wrapper.CurrentGun;

    public void OnTouchStart()
    {
        if (!Battle.IsRunning || !HasOpticalSight || Gun is not { } gun)
        {
            Battle.Wrapper.OnTouchStart();
            return;
        }

        Log.Info("Snipper start");
        GameController.Instance.ChangeTimeScale(SlowDownScale, SlowDownTime, TimeScaleType.Player);
        SnipperPanel.IsShown = true;
        Battle.Rig.StopShaking();
        _aimPos = GunController.AssistedAim(Input.Pointer) ?? CastAim(gun);
        Log.Info($"Snipper Aim P {_aimPos}");
        LookThroughScope();
        MoveHole();
        if (gun.CurrentAttribute[GunAttribute.AutoShoot] == 1)
        {
            _autoShooting = this.CallAfter(AutoShootDelay, AutoShooting);
        }
    }

    public void OnMove(Vector2 delta)
    {
        MoveHole();
        Battle.Wrapper.OnTouchMove();
    }

    public void OnTouchEnd()
    {
        if (Battle.IsRunning && SnipperPanel.IsShown)
        {
            Log.Info("Snipper stop");
            GameController.Instance.CancelSlowTime(TimeScaleType.Player);
            Battle.Wrapper.OnTouchStart(BaseAimOffsetY, () => ResetSnipperCamera(stopShake: true));

            // A bow or a gravity gun fires only now, and must still see through the scope.
            Battle.Wrapper.OnTouchEnd();
            CloseSniperSight();
            Battle.Rig.JumpTo(new Vector2(0, RestHeight));
        }
        else
        {
            Battle.Wrapper.OnTouchEnd();
        }
    }

    public void CloseSniperSight()
    {
        _autoShooting?.Cancel();
        SnipperPanel.IsShown = false;
        ResetSnipperCamera(stopShake: true);
    }

    public void ResetSnipperCamera(bool stopShake)
    {
        var camera = Camera.Main;
        (camera.FieldOfView, camera.Near) = (GameSettings.CameraFieldOfView, _orignalNearPlane);
        if (stopShake)
        {
            Battle.Rig.StopShaking();
        }

        camera.Node.At(0, RestHeight, GameSettings.CameraZPos).Turned(RestPitch, 0, 0);
        if (Gun is { IsLastFireShake: true } gun)
        {
            gun.ShakeCamera(_aimPos);
        }
    }

    protected override void OnCreate() => _orignalNearPlane = Camera.Main.Near;

    protected override void OnStart()
    {
        _bgPos = HoleBg.Position;
        SnipperPanel.IsShown = false;
    }

    protected override void OnDisable()
    {
        // A closed scope has already given the camera back, and by now it may be on its way home.
        if (SnipperPanel.IsShown && Camera.MainOrNull is { IsActive: true })
        {
            CloseSniperSight();
        }
    }

    private static void AutoShooting() => Battle.Wrapper.OnTouchStart(BaseAimOffsetY, null);

    private static Vector3 CastAim(GunController gun)
    {
        var point = gun.AdvancedAim(Input.Pointer, out var hit);
        Logger.LogInfoFormat($"try aim by advance aim, aimed object?={hit is not null}");
        return hit?.Node.Position ?? point;
    }

    private void LookThroughScope()
    {
        var (camera, eye) = (Camera.Main, Battle.Wrapper.GunPosition.Position);
        (camera.FieldOfView, camera.Near) = (GameSettings.CameraFieldOfView * Zoom, ScopedNearPlane);
        camera.Node.LocalPosition = eye;
        Battle.Rig.JumpTo(eye.XY);
        camera.Node.LookAt(_aimPos);

        // Turning towards the hole's mirror image brings what is now in the middle under the hole.
        camera.Node.LookAt(eye + camera.ScreenRay(Screen.Size - HolePoint.XY).Direction);
    }

    private void MoveHole()
    {
        Hole.Position = HolePoint;
        HoleBg.Position = _bgPos;
    }
}
