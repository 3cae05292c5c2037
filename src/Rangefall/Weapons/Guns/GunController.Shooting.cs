/*
 * Fires the gun, from the held trigger to the bullet leaving the muzzle. StartFire holds the
 * trigger and takes the first shot; OnFrame and OnReadyEntry repeat it while KeepsFiring is true,
 * and EndFire lets go. Shoot picks the point and target, Discharge adds spread and calls
 * FireBullet, and then come the ammunition, the recoil, the sound and the BulletShot trigger. That
 * trigger takes the gun out of Ready, which spaces the shots.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    /// <summary>
    /// Shortest time between two shot sounds: with shots 0.05 s apart, every second one is silent.
    /// </summary>
    private const float ShotSoundGap = 0.06f;
    private const float SpreadFadeAfterRelease = 0.2f;

    /// <summary>
    /// Kept from the last shot so that repeated shots, which go through the one-argument Shoot, aim
    /// with the same offset; EndFire clears it.
    /// </summary>
    private Vector3 _aimOffest;

    /// <summary>Whether the gun aims where the pointer is, rather than at <see cref="AimPosition"/>.</summary>
    public bool UseRayCastAim { get; private set; } = true;

    public bool IgnoreGameState { get; private set; }

    /// <summary>Fires on and on without a touch, to pose for a picture.</summary>
    public bool AlwaysFire { get; private set; }

    protected bool IsTriggerHeld { get; private set; }

    private bool KeepsFiring => AlwaysFire || (_autoShoot && IsTriggerHeld && State == GunState.Ready);

    private bool MayFire => State == GunState.Ready
        && (IgnoreGameState
            || GameController.Instance.State is not (GameState.Start or GameState.Reborn or GameState.Pause));

    public virtual void SetParam(bool useRayCast, bool ignoreState, bool alwaysFire) =>
        (UseRayCastAim, IgnoreGameState, AlwaysFire) = (useRayCast, ignoreState, alwaysFire);

    /// <param name="aimOffset">How far from the pointer, on the screen, the gun aims.</param>
    /// <param name="beforeShakeCallback">Runs between a shot and its recoil.</param>
    public virtual void StartFire(Vector3 aimOffset, Action? beforeShakeCallback)
    {
        HoldTrigger();
        Shoot(AimPosition, aimOffset, beforeShakeCallback);
    }

    public virtual void EndFire()
    {
        IsTriggerHeld = false;
        GunViewer.EndFire();
        GunSightController?.SetVisible(false);
        _accuracyInfo.CoolDownTime = SpreadFadeAfterRelease;
        _aimOffest = Vector3.Zero;
    }

    public virtual void Shoot(Vector3 aimPos) => Shoot(aimPos, _aimOffest, beforeShakeCallback: null);

    /// <summary>Fires once, if the gun can.</summary>
    public virtual void Shoot(Vector3 aimPos, Vector3 aimOffset, Action? beforeShakeCallback)
    {
        IsLastFireShake = false;
        if (!MayFire)
        {
            return;
        }

        _aimOffest = aimOffset;
        var screenPoint = Input.Pointer + aimOffset.XY;
        // With an unlimited clip shots are paid from the reserve, so that is the count that must
        // not be empty.
        var loaded = IsUnlimitedClip ? Reserve : Clip;
        if (UseRayCastAim)
        {
            aimPos = AimPointAt(screenPoint);
            // An empty gun only clicks and returns before any trigger, so it stays in Ready and
            // IsLastFireShake stays false.
            if (Battle.IsRunning && loaded <= 0 && !(IsUnlimitedClip && IsUnlimitedAmmo))
            {
                PlayDryFire();
                GunSightController?.MovePosition(aimPos, isScreenPosition: false);
                GunViewer.PlayFireAt(aimPos, CurrentAttribute, hasClip: false);
                return;
            }
        }

        // A found target draws the shot to its own position; AimPosition does not follow it.
        var target = AutoAim(aimPos);
        var shotPoint = target?.Node.Position ?? aimPos;
        AimPosition = (Battle.IsSkeet && aimOffset == Vector3.Zero ? AssistedAim(screenPoint) : null) ?? aimPos;
        Discharge(shotPoint, target?.Body);
        // Outside a running battle shots cost nothing.
        if (Battle.IsRunning)
        {
            SpendRound(loaded);
        }

        beforeShakeCallback?.Invoke();
        IsLastFireShake = true;
        CameraShake(shotPoint);
        PlayShotSoundWithLimit(ShotSoundGap);
        // If the last round has just started a reload, the machine is in ReloadState and drops
        // this trigger, so the reload stands in for the pause between shots.
        Trigger(GunTrigger.BulletShot);
    }

    /// <summary>The point under a screen point at the depth of a target that is seen close to it.</summary>
    public static Vector3? AssistedAim(Vector2 screenPoint)
    {
        // Without a target within AssistAngle of the ray the answer is null, and Shoot then keeps
        // its own point.
        if (ItemGenerator.Instance.GetBestAim(Camera.Main.ScreenRay(screenPoint), AssistAngle) is not { } target)
        {
            return null;
        }

        Logger.LogInfoFormat($"get item in angle range");
        return MyUtils.GetWorldPositionOnPlane(Camera.Main, screenPoint, target.Node.Position.Z);
    }

    /// <summary>Sends a shot's bullet on its way, and answers the point that it was meant for.</summary>
    public virtual Vector3 FireBullet(Vector3 bestPos, Body? target)
    {
        if (CreateBullet(BulletTemplateData) is { } bullet)
        {
            var steadiness = Battle.PlayerSkills.SkillAttribute[PlayerAttribute.SpreadDecreasePercent];
            var direction = Scatter(DirectionTo(bestPos, target), SpreadAngle * MyUtils.GetDecreasePercent(steadiness));
            SkillManager.BeforeBulletFire(bullet);
            Battle.PlayerSkills.SpecialSkillManager.BeforeBulletFire(bullet);
            bullet.Fire(Muzzle, direction);
            GunViewer.OnBulletFired(this);
        }

        return bestPos;
    }

    /// <summary>Fires an extra bullet the way that the gun points, for free.</summary>
    public virtual void FireBulletWithGunAim(int bulletId)
    {
        // Bypasses the fire machine, the spread build-up and the skills' BeforeBulletFire; an id
        // without a row fires nothing.
        if (Bullet.FindRow(bulletId) is { } row)
        {
            CreateBullet(row)?.Fire(Muzzle, Scatter(Node.Forward, SpreadAngle));
        }
    }

    /// <summary>
    /// Holding does not fire by itself: ReleaseGunController calls this alone and shoots only on
    /// release.
    /// </summary>
    protected void HoldTrigger()
    {
        IsTriggerHeld = true;
        GunViewer.BeginFire();
        GunSightController?.SetVisible(true);
    }

    protected Bullet? CreateBullet(BulletTemplateData row)
    {
        var bullet = Bullet.CreateBullet(row, this);
        if (bullet is null)
        {
            Logger.LogErrorFormat($"bullet type cannot be fired, id={row.BulletId}, type={row.Type}");
        }

        return bullet;
    }

    private void Discharge(Vector3 point, Body? target)
    {
        _accuracyInfo.AddSpread(CurrentAttribute[GunAttribute.Spread]);
        _accuracyInfo.CoolDownTime = SecondsOf(GunAttribute.SpreadCoolDownTime);
        GunViewer.PlayFireAt(point, CurrentAttribute, hasClip: true);
        var meantFor = FireBullet(point, target);
        // The sight goes to the point passed in, the marker to the one that FireBullet answers,
        // which an override may change.
        GunSightController?.MovePosition(point, isScreenPosition: false);
        RealShotPosition?.Position = meantFor;
    }
}
