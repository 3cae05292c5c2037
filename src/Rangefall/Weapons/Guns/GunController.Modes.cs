/*
 * Switches a gun between its fire modes and runs the HUD button for it. A click goes through
 * SwitchGunMode to the StartSwitchMode trigger, whose entry action waits half a second and calls
 * FinishSwitchMode. That stores the old mode's rounds, moves to the next mode and loads its row
 * through EndSwitchGunMode, where RestoreModeClip puts back any rounds stored for the new mode.
 * The end callback then refreshes the button.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    private const string CdMaskName = "CDMask";
    private const string IconName = "GunSwitchIcon";
    private const float SwitchSeconds = 0.5f;

    /// <summary>
    /// Rounds left per mode id, written when a mode is left; a mode without an entry starts with
    /// the full clip of its row.
    /// </summary>
    private readonly Dictionary<int, int> _modeDataDictionary = [];
    private Button? _specialButton;
    private Image? _specialButtonCdMask;
    private Action? _switchEndCallback;

    /// <summary>None for a gun that has only one way to fire.</summary>
    public GunModeTemplate? CurrentGunModeTemplate { get; private set; }

    public int CurrentGunModeId => CurrentGunModeTemplate?.GunModeId ?? 0;

    /// <summary>Makes the HUD's special button this gun's, and nobody else's.</summary>
    public void SetSpecialButton(Button button)
    {
        _specialButton = button;
        _specialButtonCdMask = button.Node.FindChild(CdMaskName)?.Get<Image>();
        button.ClearClicked();
        button.Clicked += OnSpecialButtonClick;
        OnSpecialButtonSet(button);
    }

    public virtual void OnSpecialButtonClick()
    {
        var hasStarted = SwitchGunMode(UpdateSpecialButton);
        Logger.LogInfoFormat($"switch state={hasStarted}");
        if (hasStarted)
        {
            // Locked until UpdateSpecialButton, passed above as the end callback, has run the
            // cooldown.
            _specialButton?.IsInteractable = false;
        }
    }

    /// <summary>Starts the change to the next fire mode, if the gun is ready, and says whether it did.</summary>
    public virtual bool SwitchGunMode(Action? endCallBack)
    {
        _switchEndCallback = endCallBack;
        return StartSwitchGunMode();
    }

    protected virtual void OnSpecialButtonSet(Button button) => UpdateSpecialButton();

    protected void SetSpecialButtonActive(bool active)
    {
        _specialButton?.Node.IsShown = active;
        _specialButton?.IsInteractable = active;
        _specialButtonCdMask?.FillAmount = 0;
    }

    protected void SetSpecialButtonIcon(string path) =>
        _specialButton?.Node.FindChild(IconName)?.Get<Image>()?.Sprite = ResourceCache.Load<Sprite>(path);

    protected void SpecialButtonStartCd(int durationMs)
    {
        // Without a mask or with a zero cooldown there is nothing to run down, so the button is
        // usable at once. Otherwise 1500 ms empties the mask in 1.5 s and then unlocks the button.
        if (_specialButton is not { } button || _specialButtonCdMask is not { } mask || durationMs == 0)
        {
            SetSpecialButtonActive(true);
            return;
        }

        (button.IsInteractable, mask.FillAmount) = (false, 1);
        mask.Node.Animate(1, 0, durationMs / Milliseconds, fill => mask.FillAmount = fill)
            .Eased(Ease.Linear)
            .Then(() => button.IsInteractable = true);
    }

    private void UpdateSpecialButton()
    {
        _specialButton?.Node.IsShown = CurrentGunModeTemplate is not null;
        if (CurrentGunModeTemplate is { } mode)
        {
            SetSpecialButtonIcon(mode.ModeIcon);
            SpecialButtonStartCd(mode.CoolDownMs);
        }
    }

    private bool StartSwitchGunMode()
    {
        if (State != GunState.Ready)
        {
            return false;
        }

        Trigger(GunTrigger.StartSwitchMode);
        return true;
    }

    private void OnStartSwitchMode() => this.CallAfter(SwitchSeconds, FinishSwitchMode);

    private void FinishSwitchMode()
    {
        // Must come before the mode changes, as the key and the rounds still belong to the old
        // mode.
        if (CurrentGunModeId != 0)
        {
            _modeDataDictionary[CurrentGunModeId] = Clip;
            Logger.LogFormat($"finish switch mode, old mode clip size={Clip}, mode={CurrentGunModeId}");
        }

        CurrentGunModeTemplate = CurrentGunModeTemplate?.NextMode;
        EndSwitchGunMode(CurrentGunModeId != 0 ? CurrentGunModeId : ItemId);
        _switchEndCallback?.Invoke();
        // The base EndSwitchGunMode has already put a new machine in Ready, which drops this
        // trigger; it moves on only a machine still in SwitchModeState.
        Trigger(GunTrigger.FinishSwitchMode);
    }

    private void RestoreModeClip()
    {
        // Runs after EndSwitchGunMode has copied the row's full clip, which it overwrites: a mode
        // left with 7 rounds comes back with 7.
        if (_modeDataDictionary.TryGetValue(CurrentGunModeId, out var rounds))
        {
            Clip = rounds;
            Logger.LogFormat($"finish switch mode, restore new mode clip size={rounds}, mode={CurrentGunModeId}");
        }
    }
}
