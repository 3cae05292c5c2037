namespace Rangefall.Data.Tables;

/// <summary>What the detail rows of the three kinds of skill have in common.</summary>
public abstract class SkillTemplateBaseData(CsvRow row)
{
    public const string IconFolder = "Prefabs/UIPrefabs/Property/";

    public int SkillId { get; } = row.Int(nameof(SkillId));

    /// <summary>An amount, or the id of a special skill's definition.</summary>
    public int Value { get; } = row.Int(nameof(Value));

    /// <summary>The icon's whole resource path.</summary>
    public string Icon { get; } = IconFolder + row.Text(nameof(Icon));

    public string Title { get; } = row.Text(nameof(Title));

    /// <summary>The key of a text in which {0} stands for <see cref="Value"/>.</summary>
    public string Description { get; } = row.Text(nameof(Description));

    /// <summary>Further bonuses, like "Hp:1=Penetration:2". The column is optional.</summary>
    public string AdditionalValue { get; } = row.Has(nameof(AdditionalValue)) ? row.Text(nameof(AdditionalValue)) : "";

    public virtual string GetDescription() => Localization.Format(Description, Value);
}
