/*
 * Runs the barrels' speed as a small state machine on top of the base view's firing. BeginFire and
 * EndFire only set the state; OnFrame moves the animator's speed towards it and returns to idle at
 * zero.
 */
using Rangefall.Art.Guns;

namespace Rangefall.BattleView.GunViews;

/// <summary>The view of a rotary gun, whose barrels spin up while it fires and run down afterwards.</summary>
public sealed class GatlingGunViewer : GunViewController
{
    private const float StartSpeed = 0.5f;
    private const float TopSpeed = 2.5f;

    /// <summary>What the barrels are doing.</summary>
    public enum GatlingGunState
    {
        Idle,
        BeginRotate,
        BeginEndRotate,
    }

    public GatlingGunState State { get; private set; }

    public override void BeginFire()
    {
        base.BeginFire();
        State = GatlingGunState.BeginRotate;
    }

    public override void EndFire()
    {
        base.EndFire();
        State = GatlingGunState.BeginEndRotate;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (State == GatlingGunState.Idle || MyAnimator is not { } animator)
        {
            return;
        }

        // Speed changes by 1 a second. From rest it jumps to 0.5 and reaches 2.5 two seconds
        // later; running down from there takes 2.5 seconds and the clamp ends at exactly 0.
        var speed = State == GatlingGunState.BeginRotate
            ? Math.Clamp(animator.GetFloat(GunRig.Speed) + Time.Delta, StartSpeed, TopSpeed)
            : Math.Clamp(animator.GetFloat(GunRig.Speed) - Time.Delta, 0, TopSpeed);
        animator.SetFloat(GunRig.Speed, speed);
        State = speed == 0 ? GatlingGunState.Idle : State;
    }
}
