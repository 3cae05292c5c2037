using Rangefall.Data.Tables;
using Task = Rangefall.Menus.Tasks.Task;

namespace Rangefall.Menus.DailyTasks;

/// <summary>What the row of one daily task shows.</summary>
/// <param name="Number">The row's place in the list, from 1.</param>
public sealed record DailyTaskItemContext(string Number, Task MyTask)
{
    public string Name => Localization.Get(MyTask.TemplateData.Title);

    public string Description => Localization.Format(MyTask.TemplateData.Description, Max);

    public int Current => MyTask.Condition.Counter;

    public int Max => MyTask.Condition.MaxValue;

    public SimpleItemNum ItemNum => MyTask.TemplateData.Prize[0];
}
