/*
 * Runs the fever and the three timed effects (fury, double score and ice) of a battle. InitFever
 * subscribes to the fever model, whose state changes then drive the player's attributes, the gun
 * and the sound. The effects are plain switches that share one countdown: Switch sets it,
 * SpecialEffectUpdate runs it down, and ClearAllEffect ends all three together. Fury and fever
 * reach the gun through the same event.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;
using static Rangefall.Game.Models.FeverModel;

namespace Rangefall.Game.Levels;

public partial class NormalLevelModel
{
    private const float BombDelay = 3;
    private const float FeverFadeIn = 0.5f;
    private const float FeverFadeOut = 1;
    private const float FeverCutOff = 0.3f;
    private const float SnapshotSeconds = 0.1f;

    /// <summary>
    /// The configuration is picked while the model is being constructed, so the controller's
    /// LevelType must be set before then.
    /// </summary>
    public FeverModel FeverModel { get; } = new(GameController.Instance.LevelType == PlayLevelType.SkeetLevel
        ? GameConfig.Instance.SkeetModeFeverConfig ?? new()
        : GameConfig.Instance.FeverConfig ?? new());

    public IReadOnlyList<AudioClip> FeverClips { get; set; } = [];

    public SpecialEffect FuriouSpecialEffect { get; } = new();

    public SpecialEffect DoubleScoreEffect { get; } = new();

    public SpecialEffect IceEffect { get; } = new();

    /// <summary>The one countdown of the three effects, which the last to be switched on has set.</summary>
    public float SpecialEffectLeftTime { get; private set; }

    /// <summary>In a fever, or furious.</summary>
    public bool IsInFeverState() => FeverModel.State == FeverState.Fever || FuriouSpecialEffect.IsOn;

    public void SetFurious(bool isOn, float duration)
    {
        TellGunOfFury(isOn);
        Switch(FuriouSpecialEffect, isOn, duration);
    }

    public void SetDoubleScore(bool isOn, float duration) => Switch(DoubleScoreEffect, isOn, duration);

    public void SetIce(bool isOn, float duration) => Switch(IceEffect, isOn, duration);

    public void ClearAllEffect()
    {
        SetFurious(false, 0);
        SetDoubleScore(false, 0);
        SetIce(false, 0);
    }

    /// <summary>A bomb has emptied the screen.</summary>
    public virtual void OnBomb()
    {
        ClearAllEffect();
        // Lengthens the wait that is already running: with 1.2 seconds left, the next wave comes
        // in 4.2. If no wave is waiting, queuing the next one overwrites this.
        SetWaveTime(TimeToGenerateNextWave + BombDelay);
    }

    private static void TellGunOfFury(bool isOn) => GameController.Instance.ViewWrapper.CurrentGun?.CheckEvent(
        GlobalEvent.GameStateFuriousEvent, new(isOn ? 1 : 0));

    private static void OnFeverComboChange(FeverModel fever, int count) =>
        Logger.LogFormat($"fever combo change, count={count}, state={fever.State}");

    /// <summary>
    /// Must run once per model, since a second call would subscribe the handlers twice and play
    /// each change of state twice.
    /// </summary>
    private void InitFever()
    {
        FeverModel.OnFeverStateChange += OnFeverStateChange;
        FeverModel.OnFeverComboCountChange +=
            OnFeverComboChange;
        GameController.Instance.PlayerModel.FeverModel = FeverModel;
    }

    private void OnFeverStateChange(FeverModel fever, FeverState destination, FeverTrigger trigger)
    {
        Logger.LogFormat($"fever state change, state={destination}");
        GameController.Instance.PlayerModel.RecalculateAttribute();
        TellGunOfFury(destination == FeverState.Fever);
        var sound = SoundManager.Instance;
        if (destination == FeverState.Fever)
        {
            sound.PlayFeverSfx(FeverClips);
            sound.FadeFeverSfx(1, FeverFadeIn);
            sound.AudioFever.TransitionTo(SnapshotSeconds);
        }
        else
        {
            // A fever that ran its time fades out over a full second; one ended by any other
            // trigger is cut off in 0.3.
            sound.FadeFeverSfx(0, trigger == FeverTrigger.TimeUp ? FeverFadeOut : FeverCutOff);
            sound.AudioNormal.TransitionTo(SnapshotSeconds);
        }
    }

    /// <summary>
    /// The newest duration replaces the countdown for every effect still on: fury for 10 seconds,
    /// then ice for 3 seconds after 4 have passed, ends both at second 7. Switching one off leaves
    /// the countdown alone, as the others may still depend on it.
    /// </summary>
    private void Switch(SpecialEffect effect, bool isOn, float duration)
    {
        effect.IsOn = isOn;
        if (isOn)
        {
            SpecialEffectLeftTime = duration;
        }
    }

    private void SpecialEffectUpdate()
    {
        // The first test stops the countdown once it has run out, so the effects are cleared once
        // per countdown and not in every frame.
        if (SpecialEffectLeftTime > 0 && (SpecialEffectLeftTime -= Time.Delta) <= 0)
        {
            ClearAllEffect();
        }
    }
}
