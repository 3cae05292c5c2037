using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Models;

/// <summary>
/// Collects combo units. Their heat brings waves sooner and fuller, and enough of them start a fever, which multiplies
/// gold and score for a while.
/// </summary>
public sealed class FeverModel(FeverConfig config)
{
    private const float FullHeat = 15;

    private int _feverCombo;
    private float _feverPercent;
    private float _feverTime;

    /// <summary>Raised with the units counted towards the next fever.</summary>
    public event Action<FeverModel, int>? OnFeverComboCountChange;

    public event Action<FeverModel, FeverState, FeverTrigger>? OnFeverStateChange;

    /// <summary>Whether there is a fever.</summary>
    public enum FeverState
    {
        Normal,
        Fever,
    }

    /// <summary>Why a fever starts or ends.</summary>
    public enum FeverTrigger
    {
        ComboEnough,
        TimeUp,
        ComboStop,
    }

    public FeverState State { get; private set; }

    /// <summary>The units added since the last stop.</summary>
    public int ComboCount { get; private set; }

    /// <summary>The units that the next fever needs, which every fever raises.</summary>
    public int FeverNeedComboCount { get; private set; } = config.FeverNeedComboCount;

    private bool IsInFever => State == FeverState.Fever;

    /// <summary>Begins a game without heat. What earlier fevers added to the need stays.</summary>
    public void Restart() => StopCombo();

    public void AddCombo(int count)
    {
        _feverCombo += count;
        ComboCount += count;
        if (count > 0 && _feverCombo >= FeverNeedComboCount && !IsInFever)
        {
            OnFeverEnter();
        }

        _feverPercent += count;
        OnFeverComboCountChange?.Invoke(this, _feverCombo);
    }

    public void StopCombo()
    {
        (ComboCount, _feverCombo, _feverPercent) = (0, 0, 0);
        if (IsInFever)
        {
            OnFeverExit(FeverTrigger.ComboStop);
        }

        OnFeverComboCountChange?.Invoke(this, 0);
    }

    public void Update()
    {
        if (IsInFever && (_feverTime -= Time.Delta) < 0)
        {
            _feverPercent /= 2;
            OnFeverExit(FeverTrigger.TimeUp);
        }
    }

    /// <summary>Goes on growing past full heat.</summary>
    public float GetLevelSpeedUpPercent()
    {
        var percent = config.LevelSpeedUpPercent * _feverPercent / FullHeat;
        Logger.LogFormat($"level speed up percent={percent}");
        return percent;
    }

    public float GetLevelExtraItemNumPercent()
    {
        var percent = config.LevelExtraItemPercent * Scalar.Clamp01(_feverPercent / FullHeat);
        Logger.LogFormat($"level extra num percent={percent}");
        return percent;
    }

    /// <summary>A wait, as short as the heat makes it.</summary>
    public float SpedUp(float time) => time * 100 / (GetLevelSpeedUpPercent() + 100);

    public float GetCoinBonusMultiple() => IsInFever ? config.FeverCoinBonusMultiple : 1;

    public float GetScoreBonusMultiple() => IsInFever ? config.FeverScoreBonusMultiple : 1;

    public IntAttribute<PlayerAttribute>? GetPlayerAttribute() => IsInFever ? config.FeverExtraAttribute : null;

    private void OnFeverEnter()
    {
        OnStateTransitioned(FeverState.Fever, FeverTrigger.ComboEnough);
        _feverTime = config.FeverTimeS;
    }

    private void OnFeverExit(FeverTrigger trigger)
    {
        _feverCombo = 0;
        FeverNeedComboCount =
            Math.Min(FeverNeedComboCount + config.FeverNeedComboCountAdd, config.FeverNeedComboCountMax);
        OnStateTransitioned(FeverState.Normal, trigger);
    }

    private void OnStateTransitioned(FeverState destination, FeverTrigger trigger)
    {
        Logger.LogFormat($"fever state change: old={State}, new={destination}, trigger={trigger}");
        State = destination;
        OnFeverStateChange?.Invoke(this, destination, trigger);
    }
}
