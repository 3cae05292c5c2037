/*
 * Gives an event one point if its first argument equals the row's first id.
 */
using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>Counts one kind of feat.</summary>
public sealed class TaskSpecialCondition(TaskInfoTemplate template) : TaskCondition(template)
{
    protected override int Worth(GlobalEventArgs args) => args.Arg0 == Template.FirstId ? 1 : 0;
}
