/*
 * Checks that upgrades, skills, equipment slots, skill packs, tasks and achievements can be
 * reached with what the other tables offer. A goal or an unlock value is compared with what
 * exists: products, targets, upgrade levels or the tasks dealt to a new save. CanBeMet decides
 * this for the unlock conditions of skills, slots and packs, while the task tests switch on the
 * task's event. In these switches an unlisted condition fails, so a new kind needs an arm of its
 * own.
 */
using Rangefall.Data.Tables;
using Rangefall.Menus.Tasks;
using Rangefall.Services;
using static Rangefall.Data.Tables.TemplateDataManager;
using static Rangefall.Foundation.GlobalEvent;

namespace Rangefall.Tests.Content;

public sealed class ProgressTableCheck : ContentCheck
{
    [Fact]
    public void Upgrades_have_levels_to_buy_and_an_effect()
    {
        foreach (var (attribute, levels) in TemplateDataManager.AttributeLevelDataManager.DataDictionary)
        {
            // GoldExtraPercent may not appear in the table at all. Other attributes need a second
            // level, or there would be nothing to buy.
            Check(attribute, attribute != PlayerAttribute.GoldExtraPercent && levels.Count > 1);
            // The top level is left out, since nothing can be bought after it: of three levels,
            // the first two need a cost.
            Check(attribute, levels.SkipLast(1).All(level => level.Cost > 0));
        }
    }

    [Fact]
    public void Skills_slots_and_skill_packs_can_all_be_unlocked()
    {
        var skills = TemplateDataManager.PlayerSkillDataManager;
        foreach (var skill in skills.Rows)
        {
            // Any is needed because All, on the next line, passes on an empty list.
            Check(skill, skills.GetDetailTemplateData(skill) is not null && skill.UnlockValues.Any());
            Check(skill, skill.UnlockValues.All(value => CanBeMet(skill.UnlockCondition, value)));
        }

        foreach (var special in skills.SpecialSkills.Rows)
        {
            Check(special.Title, Config.SpecialSkillConfig.GetOriginalById(special.Value) is not null);
        }

        var config = Config.PlayerSkillConfig!;
        int[] banned =
            [.. config.BannedSkillInNormalMode, .. config.BannedSkillInTimeMode, .. config.BannedSkillInSkeetMode];
        Check("banned skills", banned.All(skills.DataDictionary.ContainsKey));
        foreach (var slot in EquipmentSlotTemplateDataManager.Rows)
        {
            Check(slot, CanBeMet(slot.UnlockConditionType, slot.UnlockConditionValue));
        }

        foreach (var mode in Modes)
        {
            // A mode without levels becomes an empty list, which fails the pattern below under the
            // mode's name instead of throwing.
            var levels = SkillPackGetLevelDataManager.GetLevelsForPlayType(mode)?.Values.ToList() ?? [];
            // The first level must be owned from the start, so that a new player has a pack to
            // begin with.
            Check(mode, levels is [{ UnlockCondition: UnlockType.AutoStored }, ..] and { Count: < 100 });
            Check(mode, CountsFrom(0, levels.Select(level => level.Level)));
            Check(mode, levels.All(level => level.Exp > 0 && CanBeMet(level.UnlockCondition, level.UnlockValue)));
        }
    }

    [Fact]
    public void A_new_player_gets_a_full_day_of_tasks_that_can_be_done()
    {
        var dailies = TaskInfoTemplateManager.GetByType(TaskType.DailyTask);
        // There must be more tasks than a day uses, so that the days can differ.
        Check("daily tasks", dailies.Count > DailyTaskManager.DailyTaskNum);
        Check("daily tasks", NewSave.MyDailyTaskManager.Tasks.Count == DailyTaskManager.DailyTaskNum);
        foreach (var task in dailies)
        {
            // The first and third arms cover the events with a target or an ad, and the range
            // between covers tasks tied to a mode, whose LevelType must be defined. DailyWatchAds
            // is the range's excluded upper end, so the order of these event constants matters.
            Check(task.TaskId, task.ConditionType switch
            {
                DailyDestroyItemEvent => task.ConditionValue.All(entry => Target(entry.ItemId) is not null),
                DailyWatchAds => task.FirstId == 0,
                >= DailyModeDestroyItemEvent and < DailyWatchAds => Enum.IsDefined(task.LevelType),
                _ => false,
            });
        }

        foreach (var task in TaskInfoTemplateManager.Rows)
        {
            Check(task.TaskId, Enum.IsDefined(task.Type) && Enum.IsDefined(task.TimeType));
            // The first entry of ConditionValue holds the goal, so a task without entries throws
            // here.
            Check(task.TaskId, task.ConditionValue[0].Num > 0 && IsPrize(task.Prize));
        }
    }

    [Fact]
    public void The_free_gifts_are_one_timed_chain()
    {
        var gifts = TaskInfoTemplateManager.GetByType(TaskType.FreeTask);
        Check("free gifts", gifts.Count > 0);
        foreach (var (index, gift) in gifts.Index())
        {
            Check(gift.TaskId, gift.ConditionType == TaskInfoTemplate.TimedCondition && gift.ConditionValue[0].Num > 3);
            // The chain follows the order in which the tasks are listed. Ids 5, 6 and 9 must point
            // to 6, 9 and 0: past the end ElementAtOrDefault gives null, which becomes 0.
            Check(gift.TaskId, gift.NextTaskId == (gifts.ElementAtOrDefault(index + 1)?.TaskId ?? 0));
        }
    }

    [Fact]
    public void Every_achievement_has_a_task_that_can_be_reached()
    {
        var tasks = TaskInfoTemplateManager.GetByType(TaskType.AchievementTask);
        // Comparing both sides in sorted order demands exactly one task per achievement. A missing
        // task, or two tasks for the same achievement, makes the sequences differ.
        Check("achievements", tasks.Select(task => AchievementManager.TaskId2AchieveId(task.TaskId)).Order()
            .SequenceEqual(MyAchievementTemplateManager.DataDictionary.Keys.Order()));
        foreach (var achievement in MyAchievementTemplateManager.Rows)
        {
            Check(achievement, IsPrize(achievement.Prize));
            // Ids are held below the count, so with 20 achievements the highest id allowed is 19.
            Check(achievement, achievement.AchieveId < Platform.Current.Social.AchievementCount);
        }

        // The first row is where a player starts, so an attribute with five rows has four upgrades
        // to buy. The sum is the highest goal an upgrade task can set.
        var upgrades = TemplateDataManager.AttributeLevelDataManager.DataDictionary.Values.Sum(rows => rows.Count - 1);
        foreach (var task in tasks)
        {
            var goal = task.ConditionValue[0].Num;
            // A weapon count must not exceed the number of products, and only the first such task
            // with a given FirstId passes, so two may not share one. For the destroy, new item and
            // drop events, an entry with ItemId 0 names no target and passes.
            Check(task.TaskId, task.ConditionType switch
            {
                SpecialAchieveEvent => Enum.IsDefined((SpecialTaskConditionType)task.FirstId),
                BulletUseCountEvent => task.FirstId == 0,
                AttrUpCountEvent => goal <= upgrades,
                WeaponCountEvent => goal <= NewSave.ProductData.TotalCount && task == tasks.First(other =>
                    other.ConditionType == WeaponCountEvent && other.FirstId == task.FirstId),
                DestroyCountEvent or NewItemCountEvent or DropGroundCountEvent =>
                    task.ConditionValue.All(entry => entry.ItemId == 0 || Target(entry.ItemId) is not null),
                _ => false,
            });
        }
    }

    /// <summary>
    /// The meaning of value depends on type: a product's item id, a target's id, or a number of
    /// products, which may not exceed the total in a new save.
    /// </summary>
    private bool CanBeMet(UnlockType type, int value) => type switch
    {
        UnlockType.AutoStored => true,
        UnlockType.UnlockByGun => ProductTemplateDataManager.Get(value) is not null,
        UnlockType.UnlockByItem => Target(value) is not null,
        UnlockType.UnlockByGunCount => value <= NewSave.ProductData.TotalCount,
        _ => false,
    };
}
