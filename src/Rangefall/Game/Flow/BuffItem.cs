using Rangefall.Foundation;

namespace Rangefall.Game.Flow;

/// <summary>Something that holds for a time, and says when it begins and ends.</summary>
public sealed class BuffItem
{
    private float _currentLeftTime;
    private bool _isRemoved;

    public event Action<BuffItem>? OnAddCallback;

    public event Action<BuffItem>? OnRemoveCallback;

    /// <summary>The key, compared by value: a container holds one buff of each.</summary>
    public required object Type { get; init; }

    public required float MaxDuration { get; init; }

    /// <summary>Whatever the callbacks need.</summary>
    public object? Value1 { get; set; }

    public void OnAdd()
    {
        (_isRemoved, _currentLeftTime) = (false, MaxDuration);
        Logger.LogFormat($"buff on add{_currentLeftTime} value {Value1}");
        OnAddCallback?.Invoke(this);
    }

    /// <summary>Ends the buff, the first time only.</summary>
    public void OnRemove()
    {
        if (!_isRemoved)
        {
            _isRemoved = true;
            Logger.LogFormat($"buff on remove{_currentLeftTime}");
            OnRemoveCallback?.Invoke(this);
        }
    }

    /// <summary>Takes over the time and the value of a newer buff of the same key.</summary>
    public void Reset(BuffItem other) => (_currentLeftTime, Value1) = (other.MaxDuration, other.Value1);

    public void UpdateBuff(float dt)
    {
        _currentLeftTime -= dt;
        if (_currentLeftTime < 0)
        {
            OnRemove();
        }
    }
}
