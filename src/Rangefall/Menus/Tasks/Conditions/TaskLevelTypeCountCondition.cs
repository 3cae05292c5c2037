using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>Counts an event in one play mode, or in any.</summary>
public sealed class TaskLevelTypeCountCondition(TaskInfoTemplate template) : TaskCondition(template)
{
    protected override int Worth(GlobalEventArgs args) => IsInMode(args) ? 1 : 0;
}
