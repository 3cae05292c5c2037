using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>Counts an event for the ids that its row lists, or for all when it lists none but 0.</summary>
public sealed class TaskCountCondition(TaskInfoTemplate template) : TaskCondition(template)
{
    private readonly HashSet<int> _itemSet =
        [.. template.ConditionValue.Select(entry => entry.ItemId).Where(id => id != 0)];

    protected override int Worth(GlobalEventArgs args) =>
        _itemSet.Count == 0 || _itemSet.Contains(args.Arg0) ? 1 : 0;
}
