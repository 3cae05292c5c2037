/*
 * Governs the speed of time, through slow motion and pauses. ChangeTimeScale wraps a slowdown in a
 * buff, which _buffHelper begins at its next tick and ends when its real seconds are up;
 * ResetTimeScale follows once no buff is left. A pause stacks the state and scale it interrupts,
 * and a resume takes them back. Buffs tick only in Running, so a pause also stops their countdown.
 */
using Rangefall.BattleView.Pages;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    private readonly BuffHelper _buffHelper = new();
    private readonly Stack<GameStateInfo> _gameStateStack = [];

    /// <summary>The kinds of slow motion that have begun since time last ran at its own pace.</summary>
    public TimeScaleType TimeScaleType { get; private set; }

    private bool IsPaused => State is GameState.Pause or GameState.GuidePause;

    /// <summary>Slows a running battle for some real seconds. Asked again, it lasts longer but no slower.</summary>
    public void ChangeTimeScale(float newScale, float duration, TimeScaleType type)
    {
        if (State != GameState.Running)
        {
            return;
        }

        // The type is the key. If 0.5 is held and 0.2 for 3 seconds is asked with the same type,
        // the held buff gets 3 seconds left, but its add callback does not run again, so the pace
        // stays 0.5.
        var buff = new BuffItem { Type = type, MaxDuration = duration, Value1 = newScale };
        buff.OnAddCallback += added => SlowTime((float)added.Value1!, type);
        if (type == TimeScaleType.All)
        {
            buff.OnRemoveCallback += _ => MyGameViewer?.StopTimeScale();
        }

        _buffHelper.AddBuff(buff);
    }

    /// <summary>
    /// Does nothing if no buff of the type is held. Otherwise the buff leaves at the next tick, and
    /// the pace returns only if it was the last.
    /// </summary>
    public void CancelSlowTime(TimeScaleType type) => _buffHelper.RemoveBuff(type);

    public void ShowPauseUI()
    {
        MyGameViewer?.ShowScoreUI();
        WindowManager.Instance.OpenWindow(
            WindowIds.BattleUI, rawContext: new BattleUIContext(BattleUIType.PauseType));
    }

    // The physics step shrinks with the time, so that slow motion is as smooth as full speed.
    private static void SetPace(float scale) => (Time.Scale, Time.FixedStep) = (scale, scale * Time.DefaultFixedStep);

    private void SlowTime(float scale, TimeScaleType type)
    {
        if (type == TimeScaleType.All)
        {
            MyGameViewer?.StartTimeScale();
        }

        // The latest buff to begin sets the pace. With 0.5 held and 0.3 begun under another type,
        // time runs at 0.3 until both have left.
        SetPace(scale);
        TimeScaleType = TimeScaleType.Set(type);
        Logger.Log("Buff slow time");
    }

    private void ResetTimeScale()
    {
        SetPace(1);
        TimeScaleType = TimeScaleType.None;
        SoundManager.Instance.MasterAudioMixer.SetFloat(MixerNames.MasterPitch, 1);
        Logger.Log("Buff reset time");
    }

    private void OnGamePause(GameState pause = GameState.Pause)
    {
        // A pause within a pause is ignored, so the stack keeps the state of play and not a scale
        // of 0.
        if (!IsPaused)
        {
            // Pushed before either value changes. Paused in slow motion at 0.3, it keeps Running
            // and 0.3, and the resume restores both.
            PushGameState();
            State = pause;
            Time.Scale = 0;
        }
    }

    private void OnGameResume()
    {
        MyGameViewer?.ShowBattleUI();
        if (IsPaused)
        {
            PopGameState();
        }
    }

    private void PushGameState()
    {
        Logger.LogFormat($"push state={State}, timescale={Time.Scale}");
        _gameStateStack.Push(new GameStateInfo(State, Time.Scale));
    }

    private void PopGameState()
    {
        if (_gameStateStack.TryPop(out var interrupted))
        {
            State = interrupted.State;
            Time.Scale = interrupted.TimeScale;
            Logger.LogFormat($"pop state={State}, timescale={Time.Scale}");
        }
    }
}
