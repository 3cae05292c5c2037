/*
 * Decides when a gun may fire, through a Stateless state machine that ResetStateMachine builds
 * afresh when the base EndSwitchGunMode loads a row. Shooting, reloading and mode switching report
 * through Trigger, and entry actions start the timers whose ends fire the next trigger and bring
 * the gun back to Ready. Steps are passed on to listeners through OnStateChangeEvent. Until the
 * first build, State is Invalid and Trigger does nothing.
 */
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Stateless;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    private StateMachine<GunState, GunTrigger>? _stateMachine;

    /// <summary>What keeps a gun from firing, if anything does.</summary>
    public enum GunState
    {
        /// <summary>The gun has not been loaded yet.</summary>
        Invalid,

        /// <summary>The pause between two shots.</summary>
        ReloadNextBulletState,
        ReloadState,
        Ready,

        /// <summary>A picked-up gun is spent, and waits to be thrown away.</summary>
        ReplaceState,
        SwitchModeState,
    }

    /// <summary>What moves the fire machine on.</summary>
    public enum GunTrigger
    {
        StartReload,
        FinishReload,
        ClipEmpty,
        BulletShot,
        FinishNextBulletReload,
        Replace,
        StartSwitchMode,
        FinishSwitchMode,
    }

    public event Action<GunController, GunTransition>? OnStateChangeEvent;

    public GunState State => _stateMachine?.State ?? GunState.Invalid;

    public void InvokeGunStateChange(GunController gun, GunTransition transition) =>
        OnStateChangeEvent?.Invoke(gun, transition);

    private static void OnReplaceEntry() => Battle.View?.DestroyAllSpecialEvent();

    private void ResetStateMachine()
    {
        // Immediate mode runs a trigger fired inside an entry action before that action goes on,
        // so a reload without reserve can be back in Ready within one call. Building the machine
        // does not run OnReadyEntry; held fire then resumes from OnFrame.
        _stateMachine = new(GunState.Ready, FiringMode.Immediate);
        _stateMachine.OnTransitioned(
            step => InvokeGunStateChange(this, new(step.Source, step.Destination, step.Trigger)));
        // Triggers that a state does not permit are dropped instead of throwing. Shoot relies on
        // this: its BulletShot comes after ClipEmpty may already have moved the gun to
        // ReloadState.
        _stateMachine.OnUnhandledTrigger(static (_, _) => { });
        _stateMachine.Configure(GunState.Ready)
            .OnEntry(OnReadyEntry)
            .Permit(GunTrigger.StartReload, GunState.ReloadState)
            .Permit(GunTrigger.BulletShot, GunState.ReloadNextBulletState)
            .Permit(GunTrigger.ClipEmpty, GunState.ReloadState)
            .Permit(GunTrigger.StartSwitchMode, GunState.SwitchModeState);
        // StartReload during a reload re-enters the state, which makes OnReloadEntry restart the
        // timer while reserve is left.
        _stateMachine.Configure(GunState.ReloadState)
            .OnEntry(OnReloadEntry)
            .Permit(GunTrigger.FinishReload, GunState.Ready)
            .Permit(GunTrigger.Replace, GunState.ReplaceState)
            .PermitReentry(GunTrigger.StartReload);
        _stateMachine.Configure(GunState.ReloadNextBulletState)
            .OnEntry(OnReloadNextBulletEntry)
            .Permit(GunTrigger.FinishNextBulletReload, GunState.Ready)
            .Permit(GunTrigger.StartReload, GunState.ReloadState);
        // Nothing is permitted from here, so only a new machine gets the gun out of this state.
        _stateMachine.Configure(GunState.ReplaceState)
            .OnEntry(OnReplaceEntry);
        _stateMachine.Configure(GunState.SwitchModeState)
            .OnEntry(OnStartSwitchMode)
            .Permit(GunTrigger.FinishSwitchMode, GunState.Ready);
    }

    private void Trigger(GunTrigger trigger) => _stateMachine?.Fire(trigger);

    private void OnReadyEntry()
    {
        // Fires in the same call rather than waiting for the next OnFrame.
        if (KeepsFiring)
        {
            Shoot(AimPosition);
        }
    }

    private void OnReloadNextBulletEntry()
    {
        if (GameController.Instance.TimeScaleType.Has(TimeScaleType.Player))
        {
            this.CallAfter(_shootInterval, EndReloadNextBulletEntry);
        }
        else
        {
            Battle.AfterRealSeconds(_shootInterval, EndReloadNextBulletEntry);
        }
    }

    private void EndReloadNextBulletEntry()
    {
        // The wait can outlast the gun.
        if (this.Exists())
        {
            Trigger(GunTrigger.FinishNextBulletReload);
        }
    }
}
