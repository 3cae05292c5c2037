using Newtonsoft.Json;

namespace Rangefall.Data.Save;

/// <summary>When something that is renewed every day was last renewed.</summary>
public sealed class RefreshDate
{
    public int CheckTimes { get; set; }

    public DateTime RefreshDateTime { get; set; }

    [JsonIgnore]
    public Action? RefreshAction { get; set; }
}

/// <summary>The things that have a date of their own. The save stores all four, though only tasks use theirs.</summary>
public enum RefreshDateType
{
    ShowAdsDateType,
    DailyTaskDateType,
    RandomSkillDateType,
    FreeGiftDateType,
}
