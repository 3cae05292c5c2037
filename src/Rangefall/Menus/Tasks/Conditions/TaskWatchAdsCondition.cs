/*
 * Gives one point for an event, whatever arguments it carries, without a filter.
 */
using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks.Conditions;

/// <summary>Counts rewarded videos.</summary>
public sealed class TaskWatchAdsCondition(TaskInfoTemplate template) : TaskCondition(template)
{
    protected override int Worth(GlobalEventArgs args) => 1;
}
