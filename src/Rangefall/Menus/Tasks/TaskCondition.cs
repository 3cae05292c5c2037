using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Tasks.Conditions;
using static Rangefall.Foundation.GlobalEvent;

namespace Rangefall.Menus.Tasks;

/// <summary>A task's counter and what moves it. It never passes its target, and stays there once finished.</summary>
public abstract class TaskCondition(TaskInfoTemplate template)
{
    public int Counter { get; private set; }

    public int MaxValue { get; private set; } = template.ConditionValue[0].Num;

    public bool IsFinish { get; protected set; }

    /// <summary>The local time at which a timed condition finishes.</summary>
    public DateTime DueTime { get; protected set; }

    protected TaskInfoTemplate Template => template;

    public static TaskCondition CreateTaskCondition(TaskInfoTemplate template) => template.ConditionType switch
    {
        TaskInfoTemplate.TimedCondition => new TaskUntilTimeCondition(template),
        SpecialAchieveEvent => new TaskSpecialCondition(template),
        DailyModeDestroyItemEvent or DailyClassicOneBloodTimeEvent
            or (>= DailyClassicRanpageEvent and <= DailySkeetFarEvent) => new TaskLevelTypeCountCondition(template),
        DailyScoreAboveEvent => new TaskScoreAboveCondition(template),
        DailyScoreCountEvent => new TaskScoreCondition(template),
        DailyWatchAds => new TaskWatchAdsCondition(template),
        _ => new TaskCountCondition(template),
    };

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

    /// <summary>What one of this condition's own events adds to the counter.</summary>
    protected virtual int Worth(GlobalEventArgs args) => 0;

    protected bool IsInMode(GlobalEventArgs args) =>
        template.LevelType == PlayLevelType.AnyLevel || (int)template.LevelType == args.Arg0;

    private void SetCounter(int value)
    {
        Counter = value;
        CheckIsFinish();
    }

    private void CheckIsFinish()
    {
        if (IsFinish || Counter >= MaxValue)
        {
            (IsFinish, Counter) = (true, MaxValue);
        }
    }
}

/// <summary>Whether an event or the passing of time meant anything to a condition.</summary>
public enum ConditionResult
{
    NotConcern,
    ConditionChanged,
}
