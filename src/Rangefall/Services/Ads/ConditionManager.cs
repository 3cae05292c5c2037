using Rangefall.Services.Ads.Conditions;

namespace Rangefall.Services.Ads;

/// <summary>
/// Spaces out what interrupts the player: interstitials, the home screen's video and the rate dialog.
/// </summary>
public sealed class ConditionManager : Component
{
    public static ConditionManager Instance { get; internal set; } = null!;

    public OrderedDictionary<ConditionType, BaseCondition> ConditionList { get; } = [];

    /// <param name="value">An <see cref="int"/> for a play count, a <see cref="bool"/> for a played reward.</param>
    public void UpdateCondition(ConditionItemType type, object value)
    {
        foreach (var condition in ConditionList.Values)
        {
            condition.UpdateCondition(type, value);
        }
    }

    public void ResetCondition(ConditionType type) => ConditionList.GetValueOrDefault(type)?.ResetCondition();

    public bool CheckCondition(ConditionType type) => ConditionList.GetValueOrDefault(type)?.CheckCondition() ?? false;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ConditionList[ConditionType.AdsSheet] = new AdsSheetCondition();
        ConditionList[ConditionType.MainScreenReward] = new AdsMainScreenVideoCondition();
        ConditionList[ConditionType.RateDialog] = new RateDialogCondition();
        foreach (var condition in ConditionList.Values)
        {
            condition.InitConditions();
        }
    }
}

/// <summary>What a condition allows.</summary>
public enum ConditionType
{
    AdsSheet,
    MainScreenReward,
    RateDialog,
}

/// <summary>The news that conditions listen to.</summary>
public enum ConditionItemType
{
    PlayCountType,
    RewardPlayedType,
}
