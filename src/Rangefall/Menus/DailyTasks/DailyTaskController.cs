/*
 * Lists the daily tasks as rows built from ItemPrefab, both at the start and after the player
 * swaps them, when the new tasks are also scheduled for saving.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Menus.DailyTasks;

/// <summary>The window that lists today's tasks.</summary>
public sealed class DailyTaskController : WindowController
{
    public required Node Parent { get; init; }

    public required Template ItemPrefab { get; init; }

    protected override Action BackAction => OnBack;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    public void OnBack() => Close();

    public void ForceRefresh()
    {
        Save.MyDailyTaskManager.ForceRefresh();
        GameSettings.ScheduleSave();
        ListTasks();
    }

    protected override void OnStart() => ListTasks();

    private void ListTasks()
    {
        // The date is checked before the tasks are read, so that a refresh due today happens
        // before the rows are made.
        Save.MyRefreshDateData.CheckRefreshDate(RefreshDateType.DailyTaskDateType);
        MyUtils.DestroyChild(Parent);
        foreach (var (index, task) in Save.MyDailyTaskManager.Tasks.Index())
        {
            ItemPrefab.Instantiate(Parent).Require<DailyTaskItemController>().UpdateBy(new($"{index + 1}", task));
        }
    }
}
