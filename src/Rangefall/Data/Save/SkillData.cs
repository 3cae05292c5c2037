/*
 * Keeps one immutable record per skill id, where an id without a record reads as locked and not
 * new. CheckUnlockConditions walks the skill table and unlocks what the save has earned. Both
 * changes, unlocking and marking as seen, replace the record through Store, which then announces
 * the change.
 */
using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>Which pickable skills are unlocked, and which of them the player has not looked at yet.</summary>
public sealed class SkillData(PlayerSaveData save) : BaseDataSave
{
    [JsonProperty]
    private readonly Dictionary<int, SkillSaveInfo> _dataDictionary = [];

    public IReadOnlyDictionary<int, SkillSaveInfo> DataDictionary => _dataDictionary;

    public SkillSaveInfo? Get(int skillId) => _dataDictionary.GetOrDefault(skillId);

    public bool IsUnlock(int skillId) => Get(skillId) is { IsUnlock: true };

    public bool IsNew(int skillId) => Get(skillId) is { IsNew: true };

    public bool HasNew() => _dataDictionary.Values.Any(skill => skill.IsNew);

    public void Unlock(int skillId)
    {
        // Conditions that still hold are met again at the next check; without this test a skill
        // already looked at would turn new again.
        if (!IsUnlock(skillId))
        {
            Store(skillId, new SkillSaveInfo(IsUnlock: true, IsNew: true));
        }
    }

    public void UnsettNew(int skillId)
    {
        if (Get(skillId) is { IsUnlock: true, IsNew: true } skill)
        {
            Store(skillId, skill with { IsNew = false });
        }
    }

    public void CheckUnlockConditions()
    {
        foreach (var row in TemplateDataManager.PlayerSkillDataManager.Rows)
        {
            // One matching value is enough, and a row without values is never unlocked here.
            if (row.UnlockValues.Any(value => UnlockConditionCheck.CheckUnlock(row.UnlockCondition, value, save)))
            {
                Unlock(row.SkillId);
            }
        }
    }

    private void Store(int skillId, SkillSaveInfo skill)
    {
        _dataDictionary[skillId] = skill;
        InvokeDataChange();
    }
}

/// <summary>The state of one pickable skill.</summary>
public sealed record SkillSaveInfo(bool IsUnlock, bool IsNew);
