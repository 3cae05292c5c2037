using Rangefall.Foundation;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView.GunViews;

/// <summary>The view of a bow, which draws and looses, and carries an arrow on its string.</summary>
public sealed class BowViewController : GunViewController
{
    public const string PullTrigger = "Pull";

    /// <summary>The point of the string, below the model's first child, at which the arrow is nocked.</summary>
    public const string NockName = "bow1a";

    public required Node ArrowObject { get; init; }

    public override void BeginFire() => Play(PullTrigger);

    public override void EndFire() => Play(ShootFlag);

    public override void OnBulletFired(GunController gun)
    {
        ArrowObject.IsShown = false;
        this.StartRoutine(MyUtils.DelayTask(gun.ReloadInterval, () => ArrowObject.IsShown = true, isRealTime: true));
    }

    protected override void OnModelSet(Node? model)
    {
        base.OnModelSet(model);
        model?.Children[0].FindChild(NockName)?.AddChild(ArrowObject.At(0, 0, 0));
        ArrowObject.IsShown = true;
    }

    private void Play(string trigger)
    {
        MyAnimator?.ResetTrigger(PullTrigger);
        MyAnimator?.ResetTrigger(ShootFlag);
        MyAnimator?.SetTrigger(trigger);
    }
}
