/*
 * Collects task changes as they are reported and turns them into rows on a repeating check. A
 * change to a task already on show updates its row at once; any other waits in _addList until
 * TaskChecker creates a row for it. The same check removes rows whose time is up, so PanelDict
 * holds just the rows on show.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Menus.Tasks;

namespace Rangefall.BattleView.Hud;

/// <summary>Shows each daily task that has just made progress, for a few seconds.</summary>
public sealed class TaskPanelController : Component
{
    private const float CheckSeconds = 1;

    private readonly TaskManager _tasks = GameSettings.Instance.PlayerSaveData.MyDailyTaskManager;
    /// <summary>
    /// Being a set, it keeps one entry for a task that changes several times between two checks.
    /// </summary>
    private readonly HashSet<Task> _addList = [];

    public required Template ItemPrefab { get; init; }

    /// <summary>The rows on show, by task id.</summary>
    public Dictionary<int, TaskPanelItemController> PanelDict { get; } = [];

    protected override void OnStart()
    {
        _tasks.OnTaskCounterChangedEvent += OnTaskChanged;
        _tasks.OnTaskStateChangeEvent += OnTaskChanged;
        this.CallEvery(CheckSeconds, TaskChecker, firstAfter: 0);
    }

    protected override void OnDestroy()
    {
        _tasks.OnTaskCounterChangedEvent -= OnTaskChanged;
        _tasks.OnTaskStateChangeEvent -= OnTaskChanged;
    }

    private void OnTaskChanged(Task task)
    {
        Logger.Log("Task counter changed");
        // Updating a row also renews its LeftTime, so a task that keeps progressing stays on show.
        if (PanelDict.TryGetValue(task.TemplateData.TaskId, out var row))
        {
            row.UpdateBy(task);
        }
        else
        {
            _addList.Add(task);
        }
    }

    private void TaskChecker()
    {
        foreach (var task in _addList)
        {
            var row = ItemPrefab.Instantiate(Node).Require<TaskPanelItemController>();
            // UpdateBy sets LeftTime and so has to run before the removal loop below, or a row
            // still at the default of 0 would be dropped in the same check.
            row.UpdateBy(task);
            PanelDict[task.TemplateData.TaskId] = row;
        }

        _addList.Clear();
        foreach (var (taskId, row) in PanelDict)
        {
            // A row last updated at real time 10 has a LeftTime of 13 and goes at the first check
            // from then on.
            if (row.LeftTime <= Time.RealNow)
            {
                // Removing entries while looping over a Dictionary is allowed in current .NET;
                // adding them here would make the loop throw.
                PanelDict.Remove(taskId);
                row.Node.Destroy();
            }
        }
    }
}
