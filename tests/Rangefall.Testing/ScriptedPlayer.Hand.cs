using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Aim;
using Rangefall.Weapons.Guns;

namespace Rangefall.Testing;

public sealed partial class ScriptedPlayer
{
    // To the first target after a lull, and from one that has burst to the next, which the eye has already found.
    private const float ReactionSeconds = 0.28f;
    private const float SwitchSeconds = 0.12f;

    // A reach takes longer with every doubling of its length over the size of a target.
    private const float ReachSeconds = 0.1f;
    private const float ReachSecondsPerDoubling = 0.09f;
    private const float TargetPixels = 70;

    // The aim's standard deviation in pixels: at rest, per pixel of the reach, and per pixel a second of the target.
    private const float Tremor = 14;
    private const float ErrorPerReach = 0.05f;
    private const float ErrorPerSpeed = 0.06f;

    private const float TapSeconds = 0.2f;
    private const float GrabSeconds = 0.1f;
    private const float ScopeSeconds = 0.35f;
    private const float LeadShare = 0.8f;
    private const float LowClipShare = 0.6f;

    private HittedController? _target;
    private Vector2 _reachFrom;
    private Vector2 _error;
    private float _reachStart;
    private float _reachEnd;
    private float _pressedAt;
    private float _nextTry;
    private bool _isResting = true;
    private bool _wasScoped;

    private static bool IsScoped => (Game.TimeScaleType & TimeScaleType.Player) != 0;

    /// <summary>
    /// Where on the screen a target is aimed at: ahead of it, unless the game's aim assist sees to that.
    /// </summary>
    private static Vector2 Mark(HittedController target, GunController gun)
    {
        var place = target.Node.Position;
        var speed = gun.BulletTemplateData.Attribute.GetPercentValue(BulletAttribute.Speed);
        var flight = Vector3.Distance(place, gun.Node.Position) / speed;
        var lead = GameConfig.Instance.AutoAimAngle ? 0 : LeadShare * flight;
        var mark = Seen(place + target.Body!.Velocity * lead);
        return IsScoped ? mark - SnipperAimViewController.BaseAimOffsetY.XY : mark;
    }

    private static float HoldSeconds(GunController gun) => MathF.Max(IsScoped ? ScopeSeconds : 0, gun switch
    {
        BowController => gun.CurrentAttribute[GunAttribute.BowFullTimeMs] / 2000f,
        GravityGunController => GrabSeconds,
        _ => 0,
    });

    private static bool IsReady(GunController gun) => gun is DuralGunController pair
        ? IsReady(pair.GunList[0]) || IsReady(pair.GunList[1])
        : gun.State == GunController.GunState.Ready;

    private void Fight(GunController gun)
    {
        if (_target is not null && (!_target.Exists() || !IsInSight(_target) || IsGuardedByBomb(_target, gun)))
        {
            (_target, _busyUntil) = (null, Now + About(SwitchSeconds));
        }

        if (_target is null && Now >= _busyUntil)
        {
            FindTarget(gun);
        }

        if (_target is { } target)
        {
            Track(target, gun);
            WorkTrigger(target, gun);
        }
    }

    private void FindTarget(GunController gun)
    {
        _target = ChooseTarget(gun);

        // A drawn bow is held until there is something to loose it at, as letting go would waste its arrow.
        if (gun is not BowController)
        {
            Release();
        }

        if (_target is null)
        {
            Rest(gun);
            return;
        }

        Reach(_target, gun, after: _isResting ? About(ReactionSeconds) : 0);
        (_isResting, _isCareful) = (false, _random.NextSingle() < Carefulness);
    }

    private void Rest(GunController gun)
    {
        if (Targets.Count > 0)
        {
            return;
        }

        (_isResting, _busyUntil) = (true, Now + About(ReactionSeconds));
        if (TakesOfferedGuns && Game.MyGameViewer is { NextGunId: not 0 })
        {
            Input.ReportKey(Key.E);
        }
        else if (IsReady(gun) && gun.GetClipCount() < LowClipShare * gun.GetMaxClipCount())
        {
            Input.ReportKey(Key.R);
        }
    }

    private void Reach(HittedController target, GunController gun, float after)
    {
        var length = Vector2.Distance(Mark(target, gun), _pointer);
        (_reachFrom, _reachStart) = (_pointer, Now + after);
        _reachEnd = _reachStart + About(ReachSeconds + ReachSecondsPerDoubling * MathF.Log2(1 + length / TargetPixels));
        DrawError(target, ErrorPerReach * length);
        _nextTry = _reachEnd;
    }

    private void DrawError(HittedController target, float extra)
    {
        var place = target.Node.Position;
        var speed = Vector2.Distance(Seen(place + target.Body!.Velocity * Time.Scale), Seen(place));
        _error = Scatter(Tremor + extra + ErrorPerSpeed * speed);
    }

    private void Track(HittedController target, GunController gun)
    {
        if (IsScoped && !_wasScoped)
        {
            Reach(target, gun, after: 0);
        }

        _wasScoped = IsScoped;
        var share = Ease.InOutSine.At(Scalar.InverseLerp(_reachStart, _reachEnd, Now));
        MoveTo(Vector2.Lerp(_reachFrom, Mark(target, gun) + _error, share));
    }

    private void WorkTrigger(HittedController target, GunController gun)
    {
        var isOnTarget = Now >= _nextTry;
        var keepsHolding = gun.CurrentAttribute[GunAttribute.AutoShoot] > 0 && !SeesBomb(target, gun, BurstClearance);
        if (!_isDown)
        {
            // A bow is drawn on the way. A press on a button of the HUD would not be a shot.
            if ((gun is BowController || (isOnTarget && (keepsHolding || IsReady(gun))))
                && Pointer.NodeAt(_pointer)?.Get<TouchPad>() is not null)
            {
                Press();
                _nextTry = keepsHolding ? Now + About(TapSeconds) : _nextTry;
            }
        }
        else if (isOnTarget && Now - _pressedAt >= HoldSeconds(gun) && (gun is not BowController || IsReady(gun)))
        {
            if (!keepsHolding)
            {
                Release();
            }

            // The shot leaves from where the pointer was, and only then does the hand correct itself.
            _nextTry = Now + About(TapSeconds);
            DrawError(target, extra: 0);
        }
    }
}
