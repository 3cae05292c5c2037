using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks;

/// <summary>Something that the player is working towards, with a prize at its end.</summary>
public sealed class Task(TaskInfoTemplate template)
{
    public event Action<Task>? OnTaskCounterChangedEvent;

    /// <summary>Also raised when the task is added, and a minute before a timed task is due.</summary>
    public event Action<Task>? OnTaskStateChangeEvent;

    public TaskInfoTemplate TemplateData { get; } = template;

    public TaskCondition Condition { get; } = TaskCondition.CreateTaskCondition(template);

    public TaskState State { get; private set; }

    /// <summary>Pays a task whose condition is met. Gold flies from the given point, and counts on arrival.</summary>
    public void SendPrize(Vector2 screenPosition)
    {
        if (State != TaskState.TaskGetPrize)
        {
            return;
        }

        var source = Statistics.ItemSource.GetTaskTypeSource((int)TemplateData.Type);
        foreach (var prize in TemplateData.Prize)
        {
            Prize.Pay(prize, screenPosition, source);
        }

        Enter(TaskState.TaskFinish);
    }

    internal void OnAddTask() => Enter(TaskState.TaskRunning);

    internal void OnEventHappen(GlobalEvent eventId, GlobalEventArgs args)
    {
        if (State != TaskState.TaskRunning)
        {
            return;
        }

        var before = Condition.Counter;
        if (Condition.OnEventHappen(eventId, args) == ConditionResult.ConditionChanged)
        {
            if (Condition.Counter != before)
            {
                OnTaskCounterChangedEvent?.Invoke(this);
            }

            if (Condition.IsFinish)
            {
                Enter(TaskState.TaskGetPrize);
            }
        }

        if (eventId is GlobalEvent.GameStartEvent or GlobalEvent.GameFinishEvent
            && TemplateData.TimeType == TaskTimeType.ThisGame)
        {
            Condition.ClearCounter();
        }
    }

    internal void Update()
    {
        if (State == TaskState.TaskRunning && Condition.Update() == ConditionResult.ConditionChanged)
        {
            Enter(Condition.IsFinish ? TaskState.TaskGetPrize : TaskState.TaskRunning);
        }
    }

    internal void Restore(SavedTask saved)
    {
        State = saved.State;
        if (saved.Condition is not null)
        {
            Condition.Restore(saved.Condition);
        }
    }

    internal SavedTask ToSaved() => new(Condition.ToSaved(), State);

    private void Enter(TaskState state)
    {
        State = state;
        OnTaskStateChangeEvent?.Invoke(this);
    }
}

/// <summary>How far a task has come.</summary>
public enum TaskState
{
    TaskRunning,

    /// <summary>The condition is met, and the prize is waiting.</summary>
    TaskGetPrize,

    /// <summary>The prize has been taken.</summary>
    TaskFinish,
}
