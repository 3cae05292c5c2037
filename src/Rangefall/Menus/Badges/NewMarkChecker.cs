/*
 * Decides whether a menu button's badge shows, and makes it beat from time to time. OnStart picks
 * the parts of the save that bear on CheckerType, decides once, and then listens to them. Each
 * event leads to Decide, which ignores the event's argument and works the answer out afresh from
 * the save. A new kind therefore needs an arm both in the sources and in Decide, or it is treated
 * as Skill.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Menus.Tasks;

namespace Rangefall.Menus.Badges;

/// <summary>Shows a badge on a menu's button for as long as something waits in that menu.</summary>
public sealed class NewMarkChecker : Component
{
    private const float AnimatePeriod = 10;
    /// <summary>
    /// The first beat comes after a random wait, so badges that start together do not all beat at
    /// once.
    /// </summary>
    private const int FirstAnimateWithin = 5;

    /// <summary>
    /// Empty until OnStart, so being destroyed before then unsubscribes from nothing.
    /// </summary>
    private BaseDataSave[] _sources = [];

    /// <summary>What a badge watches.</summary>
    public enum NewCheckerType
    {
        Acheivement,
        Reward,
        Property,
        DailyTask,
        Skill,
    }

    public required NewCheckerType CheckerType { get; init; }

    public required Node NewMark { get; init; }

    public required TweenPlayer MyTweenAnimation { get; init; }

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    protected override void OnStart()
    {
        _sources = CheckerType switch
        {
            NewCheckerType.Acheivement => [Save.MyRecordData],
            NewCheckerType.Reward => [Save.LoginGiftData],

            // An upgrade is paid for before its level rises, so the gold alone would be judged by the old cost.
            NewCheckerType.Property => [Save.Inventory, Save.PlayerAttributeLevelData],
            NewCheckerType.DailyTask => [Save.MyDailyTaskManager],
            _ => [Save.ProductData, Save.MySkillData],
        };
        Decide();
        foreach (var source in _sources)
        {
            source.OnDataChangeEvent += OnDataChange;
            (source as TaskManager)?.OnTaskStateChangeEvent += OnTaskStateChange;
        }

        this.CallEvery(AnimatePeriod, DoAnimate, firstAfter: Rand.Range(0, FirstAnimateWithin));
    }

    protected override void OnDestroy()
    {
        foreach (var source in _sources)
        {
            source.OnDataChangeEvent -= OnDataChange;
            (source as TaskManager)?.OnTaskStateChangeEvent -= OnTaskStateChange;
        }
    }

    private static bool CanAffordUpgrade(PlayerAttribute attribute)
    {
        var table = TemplateDataManager.AttributeLevelDataManager;
        var level = Save.PlayerAttributeLevelData.GetAttributeLevel(attribute);
        // The top level has no further upgrade. Below it, gold equal to the cost is enough: a cost
        // of 500 with 500 gold passes. A level without a row gives a null cost, and that
        // comparison is false.
        return level < table.GetTopLevel(attribute)
            && table.Get(attribute, level)?.Cost <= Save.Inventory.GetNum(ItemId.Gold);
    }

    private static bool HasNewSkill()
    {
        // Both unlock checks run before HasNew, so that it answers from up-to-date conditions.
        TemplateDataManager.SkillPackGetLevelDataManager.CheckUnlockConditions();
        Save.MySkillData.CheckUnlockConditions();
        return Save.MySkillData.HasNew();
    }

    private void OnDataChange(BaseDataSave section) => Decide();

    private void OnTaskStateChange(Task task) => Decide();

    private void Decide() => NewMark.IsShown = CheckerType switch
    {
        NewCheckerType.Acheivement => Save.MyRecordData.CheckContainNew(),
        NewCheckerType.Reward => Save.LoginGiftData.CheckCanRecieveState(Time.LocalNow),
        NewCheckerType.Property =>
            TemplateDataManager.AttributeLevelDataManager.DataDictionary.Keys.Any(CanAffordUpgrade),
        NewCheckerType.DailyTask => Save.MyDailyTaskManager.Tasks.Any(task => task.State == TaskState.TaskGetPrize),
        _ => HasNewSkill(),
    };

    private void DoAnimate() => MyTweenAnimation.Replay();
}
