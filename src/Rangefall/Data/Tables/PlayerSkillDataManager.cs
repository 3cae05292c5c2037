using static Rangefall.Data.Tables.PlayerSkillTemplateData;

namespace Rangefall.Data.Tables;

/// <summary>The table of pickable skills, and the three tables of their details.</summary>
public sealed class PlayerSkillDataManager() : Table<int, PlayerSkillTemplateData>(ParseFromCsv, row => row.SkillId)
{
    public Table<int, SpecialSkillTemplateData> SpecialSkills { get; } = new(row => new(row), row => row.SkillId);

    public Table<int, PropertySkillTemplateData> PropertySkills { get; } = new(row => new(row), row => row.SkillId);

    public Table<int, OnceSkillTemplateData> OnceSkills { get; } = new(row => new(row), row => row.SkillId);

    public SkillTemplateBaseData? GetDetailTemplateData(int skillId) => GetDetailTemplateData(Get(skillId));

    public SkillTemplateBaseData? GetDetailTemplateData(PlayerSkillTemplateData? skill) => skill?.Type switch
    {
        SkillType.Property => PropertySkills.Get(skill.SkillSubId),
        SkillType.SpecialSkill => SpecialSkills.Get(skill.SkillSubId),
        SkillType.OnceSkill => OnceSkills.Get(skill.SkillSubId),
        _ => null,
    };
}
