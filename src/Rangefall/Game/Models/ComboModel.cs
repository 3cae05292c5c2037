using Rangefall.Foundation;

namespace Rangefall.Game.Models;

/// <summary>Counts additions that follow each other closely, and reports the count when the chain breaks.</summary>
public class ComboModel
{
    private bool _isInCombo;

    /// <summary>Raised with the count reached, before it goes back to 0.</summary>
    public event Action<ComboModel, int>? OnComboStopEvent;

    public event Action<ComboModel, int>? OnComboCountChangeEvent;

    /// <summary>Seconds that a combo stays open after an addition.</summary>
    public float ComboStopTime { get; set; }

    public int ComboCount { get; private set; }

    /// <summary>Seconds until the open combo ends.</summary>
    protected float DueTime { get; set; }

    /// <summary>Drops a running combo without reporting it.</summary>
    public void Reset()
    {
        SetCount(0);
        _isInCombo = false;
    }

    public void AddCombo(int count)
    {
        SetCount(ComboCount + count);
        _isInCombo = true;
        OnInComboEntry();
    }

    public void StopCombo()
    {
        if (_isInCombo)
        {
            _isInCombo = false;
            OnComboStopEvent?.Invoke(this, ComboCount);
            SetCount(0);
        }
    }

    public void Update()
    {
        if (_isInCombo && (DueTime -= Time.Delta) <= 0)
        {
            StopCombo();
        }
    }

    /// <summary>Opens the window for the next addition.</summary>
    protected virtual void OnInComboEntry()
    {
        DueTime = ComboStopTime;
        Logger.LogFormat($"reset combo stop due time={DueTime}");
    }

    private void SetCount(int count)
    {
        ComboCount = count;
        OnComboCountChangeEvent?.Invoke(this, count);
    }
}
