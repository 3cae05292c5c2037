using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>Is met at once by a single battle that reaches the score.</summary>
public sealed class TaskScoreAboveCondition(TaskInfoTemplate template) : TaskCondition(template)
{
    protected override int Worth(GlobalEventArgs args) => IsInMode(args) && args.Arg1 >= MaxValue ? args.Arg1 : 0;
}
