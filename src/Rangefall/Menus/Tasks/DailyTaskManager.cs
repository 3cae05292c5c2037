/*
 * Holds up to four tasks, drawn at random from the daily rows. ForceRefresh removes the old set
 * and draws another from the rows that pass CheckCondition. It is registered as the refresh action
 * for the daily date, and CheckRefresh also calls it when tasks are short.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks;

/// <summary>The day's tasks, drawn anew whenever the date changes.</summary>
public sealed class DailyTaskManager(PlayerSaveData save) : TaskManager(save)
{
    public const int DailyTaskNum = 4;

    public void ForceRefresh()
    {
        RemoveAllTasks();
        Logger.Log("refresh daily task now");
        var rows = Templates.GetByType(TaskType.DailyTask).ToList();
        // Shuffled before the filter, so that the first four rows to pass are a random choice. If
        // fewer pass, the set is shorter.
        MyUtils.Shuffle(rows);
        foreach (var row in rows.Where(CheckCondition).Take(DailyTaskNum))
        {
            AddTask(row);
        }
    }

    /// <summary>Whether the player could do a task: its mode is open, or one of its targets has been met.</summary>
    public bool CheckCondition(TaskInfoTemplate taskInfo)
    {
        // A row without targets fails here, because Any is false for an empty list.
        if (taskInfo.ConditionType == GlobalEvent.DailyDestroyItemEvent)
        {
            return taskInfo.ConditionValue.Any(target => Save.ItemCollectionData.IsOwned(target.ItemId));
        }

        var score = Save.MyRecordData.ClassicAccumulateScore;
        return taskInfo.LevelType switch
        {
            PlayLevelType.TimeLevel => score >= GameSettings.MaxArcadeUnlockScore,
            PlayLevelType.SkeetLevel => score >= GameSettings.MaxSkeetUnlockScore,
            _ => true,
        };
    }

    protected override bool Counts(GlobalEvent eventId) =>
        eventId is >= GlobalEvent.DailyModeDestroyItemEvent and <= GlobalEvent.DailyTaskEnd;

    protected override void CheckRefresh()
    {
        Save.MyRefreshDateData.AccessDateDict[RefreshDateType.DailyTaskDateType].RefreshAction = ForceRefresh;
        // A shortfall replaces the whole set, including the tasks that were still there.
        if (Tasks.Count < DailyTaskNum)
        {
            ForceRefresh();
        }
    }

    protected override void CheckAfterLoad() =>
        Save.MyRefreshDateData.CheckRefreshDate(RefreshDateType.DailyTaskDateType);
}
