/*
 * Turns the state changes of the gun in hand into two reload events, so that listeners need not
 * follow gun switches themselves. Watch moves the one subscription from the old gun to the new, at
 * the start and on each switch, and lets go when given null.
 */
using Rangefall.Game.Flow;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView.Hud;

/// <summary>Reports the reloads of whichever gun is in hand, through every rebuild and replacement.</summary>
public sealed class GunWatcher : Component
{
    private GunController? _gun;

    public event Action? ReloadStarted;

    /// <summary>The reload is done, or the gun is gone.</summary>
    public event Action? ReloadEnded;

    private static GameViewWrapper Wrapper => GameController.Instance.ViewWrapper;

    protected override void OnStart()
    {
        Wrapper.MyGameModel.OnGunSwitch += OnGunSwitch;
        Watch(Wrapper.CurrentGun);
    }

    protected override void OnDestroy()
    {
        Wrapper.MyGameModel.OnGunSwitch -= OnGunSwitch;
        Watch(null);
    }

    private void OnGunSwitch(int id)
    {
        Watch(Wrapper.CurrentGun);
        // The old gun is no longer heard, so a reload that it had begun would otherwise never end
        // for the listeners. They must therefore accept an end without a start.
        ReloadEnded?.Invoke();
    }

    private void Watch(GunController? gun)
    {
        _gun?.OnStateChangeEvent -= OnStateChange;
        _gun = gun;
        _gun?.OnStateChangeEvent += OnStateChange;
    }

    private void OnStateChange(GunController gun, GunTransition transition)
    {
        switch (transition.Trigger)
        {
            // An emptied clip counts as the start of a reload too.
            case GunController.GunTrigger.StartReload or GunController.GunTrigger.ClipEmpty:
                ReloadStarted?.Invoke();
                break;
            case GunController.GunTrigger.FinishReload or GunController.GunTrigger.Replace:
                ReloadEnded?.Invoke();
                break;
        }
    }
}
