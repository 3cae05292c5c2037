/*
 * Keeps a task for each achievement row and passes its progress on. CheckRefresh adds the tasks
 * and then sets the two weapon counts from the save. When a task's counter changes, its progress
 * goes to the platform's social service; when its state becomes TaskGetPrize, the achievement is
 * added to the save's records. Tasks and achievements have separate ids, a fixed offset apart.
 */
using Newtonsoft.Json;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Services;

namespace Rangefall.Menus.Tasks;

/// <summary>One lasting task for each achievement. Their prizes are paid by the achievement window.</summary>
public sealed class AchievementManager(PlayerSaveData save) : TaskManager(save)
{
    /// <summary>
    /// Achievement 7 has task 1007, and the two conversions below must stay each other's reverse.
    /// </summary>
    private const int TaskIdOffset = 1000;
    private const int AnyWeapon = 0;

    /// <summary>Belongs to the save's format; nothing reads it.</summary>
    [JsonProperty]
    public bool IsFirstLoad { get; private set; } = true;

    public static int AchieveId2TaskId(int achieveId) => achieveId + TaskIdOffset;

    public static int TaskId2AchieveId(int taskId) => taskId - TaskIdOffset;

    public Task? GetTaskByAchieveId(int achieveId) => TaskDictionary.GetOrDefault(AchieveId2TaskId(achieveId));

    /// <summary>Sets the count of the first task for an event and an id. Its state follows on its next event.</summary>
    public void UpdateTask(GlobalEvent eventId, int subId, int currentCount, int maxCount) => Tasks
        .FirstOrDefault(task => task.TemplateData.ConditionType == eventId && task.TemplateData.FirstId == subId)
        ?.Condition.Synchronize(currentCount, maxCount);

    /// <summary>
    /// The upper end is left out because DailyTaskManager's range begins with that event.
    /// </summary>
    protected override bool Counts(GlobalEvent eventId) =>
        eventId is >= GlobalEvent.SpecialAchieveEvent and < GlobalEvent.DailyModeDestroyItemEvent;

    protected override void CheckRefresh()
    {
        Logger.Log("Achievement refresh");
        foreach (var row in Templates.GetByType(TaskType.AchievementTask))
        {
            AddTask(row);
        }

        // The tasks have to be added by now, since UpdateTask does nothing when it finds no match.
        var products = Save.ProductData;
        UpdateTask(GlobalEvent.WeaponCountEvent, AnyWeapon, products.OwnedCount, products.TotalCount);
        UpdateTask(
            GlobalEvent.WeaponCountEvent,
            ProductData.GoldenGunMark,
            products.GoldenOwnedCount,
            products.GoldenTotalCount);
    }

    protected override void OnTaskCounterChange(Task task)
    {
        base.OnTaskCounterChange(task);
        var id = TaskId2AchieveId(task.TemplateData.TaskId);
        // A task without an achievement row is not reported.
        if (TemplateDataManager.MyAchievementTemplateManager.Get(id) is null)
        {
            return;
        }

        var social = Platform.Current.Social;
        // Ids have to lie below the service's count: with 20 achievements, 19 is the last that is
        // reported, while 20 is logged as an error.
        if (id < social.AchievementCount)
        {
            social.ReportProgress(id, task.Condition.Counter, task.Condition.MaxValue);
        }
        else
        {
            Logger.LogErrorFormat($"achieve id exceed range, id={id}, array length={social.AchievementCount}");
        }
    }

    protected override void OnTaskStateChange(Task task)
    {
        base.OnTaskStateChange(task);
        if (task.State == TaskState.TaskGetPrize)
        {
            Save.MyRecordData.AddAchievement(TaskId2AchieveId(task.TemplateData.TaskId));
        }
    }
}
