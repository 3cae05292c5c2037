/*
 * Turns the calls of a shot into animation and arrow display: BeginFire pulls, EndFire shoots, and
 * OnBulletFired hides the arrow for the gun's reload interval, in real time. Each new model gets
 * the arrow hung on its nock.
 */
using Rangefall.Art.Guns;
using Rangefall.Foundation;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView.GunViews;

/// <summary>The view of a bow, which draws and looses, and carries an arrow on its string.</summary>
public sealed class BowViewController : GunViewController
{
    public required Node ArrowObject { get; init; }

    public override void BeginFire() => Play(GunRig.Pull);

    public override void EndFire() => Play(GunRig.Shoot);

    public override void OnBulletFired(GunController gun)
    {
        ArrowObject.IsShown = false;
        this.StartRoutine(MyUtils.DelayTask(gun.ReloadInterval, () => ArrowObject.IsShown = true, isRealTime: true));
    }

    protected override void OnModelSet(Node? model)
    {
        base.OnModelSet(model);
        model?.Children[0].FindChild(GunPart.Nock)?.AddChild(ArrowObject.At(0, 0, 0));
        ArrowObject.IsShown = true;
    }

    private void Play(string trigger)
    {
        // An unused trigger stays set, so both are cleared first; otherwise a stale pull could
        // play after a release.
        MyAnimator?.ResetTrigger(GunRig.Pull);
        MyAnimator?.ResetTrigger(GunRig.Shoot);
        MyAnimator?.SetTrigger(trigger);
    }
}
