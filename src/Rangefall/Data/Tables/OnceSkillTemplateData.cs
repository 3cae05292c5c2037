namespace Rangefall.Data.Tables;

/// <summary>A skill that takes effect once, when it is picked.</summary>
public sealed class OnceSkillTemplateData(CsvRow row) : SkillTemplateBaseData(row)
{
    /// <summary>What the skill gives.</summary>
    public enum OnceSkillType
    {
        AddGrenadeCount = 1,
        AddMaxHp = 2,
        FillAllAmmo = 3,
    }

    public OnceSkillType Type { get; } = row.EnumByName<OnceSkillType>(nameof(Type));
}
