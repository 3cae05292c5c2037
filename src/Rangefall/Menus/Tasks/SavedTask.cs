using Newtonsoft.Json;

namespace Rangefall.Menus.Tasks;

/// <summary>A task as the save stores it. Its rule is not stored: that comes from the table.</summary>
internal sealed record SavedTask([property: JsonProperty("_condition")] SavedCondition? Condition, TaskState State);

/// <summary>A condition as the save stores it.</summary>
internal sealed record SavedCondition(
    bool IsFinish,
    int Counter,
    int MaxValue,
    [property: JsonProperty(NullValueHandling = NullValueHandling.Ignore)] DateTime? DueTime);
