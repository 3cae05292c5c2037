using Rangefall.Data.Config;

namespace Rangefall.Weapons.Guns;

/// <summary>A gun that aims while it is held and fires when it is let go.</summary>
public abstract class ReleaseGunController : GunController
{
    private Vector3 _aimOffset;
    private Action? _beforeShakeCallback;

    public override void StartFire(Vector3 aimOffset, Action? beforeShakeCallback)
    {
        HoldTrigger();
        (_aimOffset, _beforeShakeCallback) = (aimOffset, beforeShakeCallback);
        AimByMouse(Input.Pointer);
    }

    public override void EndFire()
    {
        // Fire is also ended on guns that were never touched, such as when they are put away.
        if (IsTriggerHeld)
        {
            Release();
        }

        base.EndFire();
    }

    public override void AimByMouse(Vector2 pointer, Vector2? aimOffset = null)
    {
        var screenPoint = pointer + aimOffset.GetValueOrDefault();
        var point = UseRayCastAim ? AimPointAt(screenPoint) : screenPoint.WithZ(0);
        if (TargetNear(point) is null && GameConfig.Instance.AutoAimAngle)
        {
            point = TargetInLineWith(point)?.Node.Position ?? point;
        }

        GunSightController?.MovePosition(point, isScreenPosition: false);
        GunViewer.LookAt(point);
    }

    protected virtual void Release() => Shoot(AimPosition, _aimOffset, _beforeShakeCallback);
}
