namespace Rangefall.Data.Tables;

/// <summary>A skill that adds to one of the player's attributes for the rest of the run.</summary>
public sealed class PropertySkillTemplateData(CsvRow row) : SkillTemplateBaseData(row)
{
    public PlayerAttribute Type { get; } = row.EnumByName<PlayerAttribute>(nameof(Type));
}
