using Rangefall.Data.Tables;
using Rangefall.Foundation;
using static Rangefall.Foundation.GlobalEvent;

namespace Rangefall.Menus.Tasks;

/// <summary>A task's counter and what moves it. It never passes its target, and stays there once finished.</summary>
public class TaskCondition(TaskInfoTemplate template)
{
    public int Counter { get; private set; }

    public int MaxValue { get; private set; } = template.ConditionValue[0].Num;

    public bool IsFinish { get; protected set; }

    /// <summary>The local time at which a timed condition finishes.</summary>
    public DateTime DueTime { get; protected set; }

    public static TaskCondition CreateTaskCondition(TaskInfoTemplate template) =>
        template.ConditionType == TaskInfoTemplate.TimedCondition
            ? new TaskUntilTimeCondition(template)
            : new TaskCondition(template);

    public ConditionResult OnEventHappen(GlobalEvent eventId, GlobalEventArgs args)
    {
        if (eventId != template.ConditionType || Worth(args) is not (> 0 and var count))
        {
            return ConditionResult.NotConcern;
        }

        IncreaseCounter(count);
        return ConditionResult.ConditionChanged;
    }

    public virtual ConditionResult Update() => ConditionResult.NotConcern;

    public void IncreaseCounter(int count) => SetCounter(Counter + count);

    public void ClearCounter() => SetCounter(0);

    /// <summary>Takes over a count that is kept elsewhere, and lowers the target to what can be reached.</summary>
    internal void Synchronize(int current, int max)
    {
        MaxValue = Math.Min(MaxValue, max);
        SetCounter(current);
    }

    /// <summary>The target is not restored: the table may have changed it since.</summary>
    internal virtual void Restore(SavedCondition saved) =>
        (IsFinish, Counter) = (saved.IsFinish, Math.Min(saved.Counter, MaxValue));

    internal virtual SavedCondition ToSaved() => new(IsFinish, Counter, MaxValue, DueTime: null);

    private static int OneIf(bool counts) => counts ? 1 : 0;

    private void SetCounter(int value)
    {
        IsFinish |= value >= MaxValue;
        Counter = IsFinish ? MaxValue : value;
    }

    /// <summary>What one of this condition's own events adds to the counter.</summary>
    private int Worth(GlobalEventArgs args) => template.ConditionType switch
    {
        SpecialAchieveEvent => OneIf(args.Arg0 == template.FirstId),
        DailyModeDestroyItemEvent or DailyClassicOneBloodTimeEvent
            or (>= DailyClassicRanpageEvent and <= DailySkeetFarEvent) => OneIf(IsInMode(args)),
        DailyScoreAboveEvent => IsInMode(args) && args.Arg1 >= MaxValue ? args.Arg1 : 0,
        DailyScoreCountEvent => IsInMode(args) ? args.Arg1 : 0,
        DailyWatchAds => 1,
        _ => OneIf(IsListed(args.Arg0)),
    };

    private bool IsInMode(GlobalEventArgs args) =>
        template.LevelType == PlayLevelType.AnyLevel || (int)template.LevelType == args.Arg0;

    /// <summary>A list that names no id but 0 takes every id.</summary>
    private bool IsListed(int id)
    {
        var namesAny = false;
        for (var i = 0; i < template.ConditionValue.Count; i++)
        {
            var listed = template.ConditionValue[i].ItemId;
            if (listed != 0 && listed == id)
            {
                return true;
            }

            namesAny |= listed != 0;
        }

        return !namesAny;
    }
}

/// <summary>Whether an event or the passing of time meant anything to a condition.</summary>
public enum ConditionResult
{
    NotConcern,
    ConditionChanged,
}
