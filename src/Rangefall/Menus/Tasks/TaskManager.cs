using Newtonsoft.Json;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks;

/// <summary>A section of the save that runs a set of tasks: the base of dailies, achievements and free gifts.</summary>
public abstract class TaskManager(PlayerSaveData save) : BaseDataSave
{
    private readonly OrderedDictionary<int, Task> _tasks = [];

    [JsonProperty("_taskDictionary")]
    private Dictionary<int, SavedTask> _saved = [];

    public event Action<Task>? OnTaskCounterChangedEvent;

    public event Action<Task>? OnTaskStateChangeEvent;

    /// <summary>The live tasks by id, in the order in which they were added.</summary>
    public IReadOnlyDictionary<int, Task> TaskDictionary => _tasks;

    public IReadOnlyList<Task> Tasks => _tasks.Values;

    protected static TypedTable<TaskType, TaskInfoTemplate> Templates => TemplateDataManager.TaskInfoTemplateManager;

    protected PlayerSaveData Save { get; } = save;

    /// <summary>Starts a task, or answers the one with that id that is already there.</summary>
    public Task AddTask(TaskInfoTemplate info)
    {
        Logger.LogFormat($"Add task, id={info.TaskId}");
        if (!_tasks.TryGetValue(info.TaskId, out var task))
        {
            Logger.LogFormat($"real add task, id={info.TaskId}");
            _tasks[info.TaskId] = task = new Task(info);
            task.OnTaskCounterChangedEvent += OnTaskCounterChange;
            task.OnTaskStateChangeEvent += OnTaskStateChange;
            task.OnAddTask();
        }

        return task;
    }

    protected internal sealed override void AfterLoaded()
    {
        foreach (var (id, saved) in _saved)
        {
            Logger.LogFormat($"read task from data, id={id}");
            if (Templates.Get(id) is { } info)
            {
                AddTask(info).Restore(saved);
            }
            else
            {
                Logger.LogWarningFormat($"saved task has no row and is dropped, id={id}");
            }
        }

        GlobalNofitier.Instance.OnEvent += HandleEvent;
        CheckRefresh();
        CheckAfterLoad();
    }

    protected internal sealed override void BeforeSave() =>
        _saved = _tasks.ToDictionary(entry => entry.Key, entry => entry.Value.ToSaved());

    protected internal sealed override void Unload() => GlobalNofitier.Instance.OnEvent -= HandleEvent;

    /// <summary>Makes sure, after a load, that the right tasks are running.</summary>
    protected abstract void CheckRefresh();

    protected virtual void CheckAfterLoad()
    {
        foreach (var id in _tasks.Keys)
        {
            Logger.LogFormat($"check if task finish, id={id}");
        }
    }

    /// <summary>Whether this manager's tasks may count an event.</summary>
    protected virtual bool Counts(GlobalEvent eventId) => false;

    protected virtual void OnTaskCounterChange(Task task) => OnTaskCounterChangedEvent?.Invoke(task);

    protected virtual void OnTaskStateChange(Task task)
    {
        Logger.LogFormat($"task state change, id={task.TemplateData.TaskId}, state={task.State}");
        OnTaskStateChangeEvent?.Invoke(task);
    }

    protected void RemoveTask(int taskId)
    {
        Logger.LogFormat($"remove task, id={taskId}");
        _tasks.Remove(taskId);
    }

    protected void RemoveAllTasks() => _tasks.Clear();

    private void HandleEvent(GlobalEvent eventId, GlobalEventArgs args)
    {
        // The start and the end of a battle count for nothing, but they reset the tasks that last one battle.
        if (Counts(eventId) || eventId is GlobalEvent.GameStartEvent or GlobalEvent.GameFinishEvent)
        {
            foreach (var task in _tasks.Values)
            {
                task.OnEventHappen(eventId, args);
            }
        }
    }
}
