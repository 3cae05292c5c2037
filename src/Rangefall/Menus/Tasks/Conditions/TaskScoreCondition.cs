using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>Adds up the scores of battles.</summary>
public sealed class TaskScoreCondition(TaskInfoTemplate template) : TaskCondition(template)
{
    protected override int Worth(GlobalEventArgs args) => IsInMode(args) ? args.Arg1 : 0;
}
