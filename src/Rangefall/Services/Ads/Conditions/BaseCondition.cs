namespace Rangefall.Services.Ads.Conditions;

/// <summary>A condition that counts battles down from its last reset.</summary>
public abstract class BaseCondition
{
    public int MaxPlayCount { get; protected set; }

    /// <summary>The battles still to be started.</summary>
    protected int CurrentPlayCount { get; private set; }

    public virtual void InitConditions() => ResetCondition();

    public virtual void ResetCondition() => CurrentPlayCount = MaxPlayCount;

    public abstract bool CheckCondition();

    public virtual void UpdateCondition(ConditionItemType type, object counter)
    {
        if (type == ConditionItemType.PlayCountType)
        {
            CurrentPlayCount = Math.Max(0, Math.Min(CurrentPlayCount - (int)counter, MaxPlayCount));
        }
    }
}
