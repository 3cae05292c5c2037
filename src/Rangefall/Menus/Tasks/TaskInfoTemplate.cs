using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks;

/// <summary>A row of the task table: a daily task, a step of the free-gift chain or an achievement's task.</summary>
/// <param name="ConditionType">The event that the task counts, or <see cref="TimedCondition"/>.</param>
/// <param name="ConditionValue">The first entry's count is the target; the ids say what counts towards it.</param>
/// <param name="Description">The key of a text in which {0} stands for the target.</param>
/// <param name="NextTaskId">The next step of a free-gift chain, or 0.</param>
public sealed record TaskInfoTemplate(
    int TaskId,
    TaskType Type,
    GlobalEvent ConditionType,
    IReadOnlyList<SimpleItemNum> ConditionValue,
    IReadOnlyList<SimpleItemNum> Prize,
    TaskTimeType TimeType,
    string Title,
    string Description,
    string Icon,
    int NextTaskId)
{
    /// <summary>No event has this number: the task counts nothing, and its target is seconds to wait.</summary>
    public const GlobalEvent TimedCondition = (GlobalEvent)10;

    /// <summary>By kind of condition: a mode, a target, a feat, or 0 for any.</summary>
    public int FirstId => ConditionValue[0].ItemId;

    /// <summary>The mode whose events count, for the conditions that tell modes apart.</summary>
    public PlayLevelType LevelType => (PlayLevelType)(FirstId - 1);

    public static TaskInfoTemplate ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(TaskId)),
        row.EnumByNumber<TaskType>(nameof(Type)),
        row.EnumByNumber<GlobalEvent>(nameof(ConditionType)),
        ParseConditionValue(row),
        row.Items(nameof(Prize)),
        row.EnumByNumber<TaskTimeType>(nameof(TimeType)),
        row.Text(nameof(Title)),
        row.Text(nameof(Description)),
        row.Text(nameof(Icon)),
        row.Text(nameof(NextTaskId)).Length == 0 ? 0 : row.Int(nameof(NextTaskId)));

    private static List<SimpleItemNum> ParseConditionValue(CsvRow row)
    {
        if (row.EnumByNumber<GlobalEvent>(nameof(ConditionType)) == TimedCondition)
        {
            return [new SimpleItemNum(0, row.Int(nameof(ConditionValue)))];
        }

        return row.Items(nameof(ConditionValue)) is [_, ..] entries
            ? entries
            : throw row.Error(nameof(ConditionValue), "the condition needs an entry like 0:20");
    }
}

/// <summary>The three uses of tasks.</summary>
public enum TaskType
{
    DailyTask = 1,
    FreeTask = 2,
    AchievementTask = 3,
}

/// <summary>Over what span a task counts.</summary>
public enum TaskTimeType
{
    ThisDay = 1,
    ThisGame = 2,
    OnlyOnce = 3,
}
