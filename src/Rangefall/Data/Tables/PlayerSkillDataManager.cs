/*
 * Resolves a pickable skill to the row that holds its details. The inherited table maps an id to a
 * main row, whose Type picks one of three detail tables and whose SkillSubId is the key there.
 * Each detail table is a reader of its own, so filling the main table leaves them untouched.
 */
using static Rangefall.Data.Tables.PlayerSkillTemplateData;

namespace Rangefall.Data.Tables;

/// <summary>The table of pickable skills, and the three tables of their details.</summary>
public sealed class PlayerSkillDataManager() : Table<int, PlayerSkillTemplateData>(ParseFromCsv, row => row.SkillId)
{
    public Table<int, SpecialSkillTemplateData> SpecialSkills { get; } = new(row => new(row), row => row.SkillId);

    public Table<int, PropertySkillTemplateData> PropertySkills { get; } = new(row => new(row), row => row.SkillId);

    public Table<int, OnceSkillTemplateData> OnceSkills { get; } = new(row => new(row), row => row.SkillId);

    public PlayerSkillTemplateData? GetPlayerSkillData(int id) => Get(id);

    public SpecialSkillTemplateData? GetSpecialSkillData(int id) => SpecialSkills.Get(id);

    public PropertySkillTemplateData? GetPropertySkillData(int id) => PropertySkills.Get(id);

    public OnceSkillTemplateData? GetOnceSkillData(int id) => OnceSkills.Get(id);

    public SkillTemplateBaseData? GetDetailTemplateData(int id) => GetDetailTemplateData(GetPlayerSkillData(id));

    /// <summary>
    /// A null skill has no Type and falls to the last arm. A OnceSkill row with SkillSubId 7
    /// becomes OnceSkills.Get(7), whatever its SkillId.
    /// </summary>
    public SkillTemplateBaseData? GetDetailTemplateData(PlayerSkillTemplateData? skill) => skill?.Type switch
    {
        SkillType.Property => GetPropertySkillData(skill.SkillSubId),
        SkillType.SpecialSkill => GetSpecialSkillData(skill.SkillSubId),
        SkillType.OnceSkill => GetOnceSkillData(skill.SkillSubId),
        _ => null,
    };
}
