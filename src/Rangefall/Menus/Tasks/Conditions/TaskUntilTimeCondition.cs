namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>A condition that is met by waiting, whether or not the game is running.</summary>
public sealed class TaskUntilTimeCondition : TaskCondition
{
    private static readonly TimeSpan _earlySignal = TimeSpan.FromMinutes(1);

    private bool _prepareFlag;

    public TaskUntilTimeCondition(TaskInfoTemplate template)
        : base(template) => DueTime = Time.LocalNow.AddSeconds(MaxValue);

    /// <summary>Reports a change twice: a minute before the due time, and at it.</summary>
    public override ConditionResult Update()
    {
        var left = DueTime - Time.LocalNow;
        if (IsFinish || left > (_prepareFlag ? TimeSpan.Zero : _earlySignal))
        {
            return ConditionResult.NotConcern;
        }

        _prepareFlag = true;
        IsFinish = left <= TimeSpan.Zero;
        return ConditionResult.ConditionChanged;
    }

    internal override void Restore(SavedCondition saved)
    {
        base.Restore(saved);
        DueTime = saved.DueTime ?? DueTime;
    }

    internal override SavedCondition ToSaved() => base.ToSaved() with { DueTime = DueTime };
}
