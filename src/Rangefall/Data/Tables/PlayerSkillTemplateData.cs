using System.Globalization;

namespace Rangefall.Data.Tables;

/// <summary>A skill that can be picked during a run, with what unlocks it.</summary>
/// <param name="SkillSubId">The detail row, in the table of its <paramref name="Type"/>.</param>
/// <param name="UnlockValue">Numbers joined by "=", any one of which may meet the condition.</param>
public sealed record PlayerSkillTemplateData(
    int SkillId, PlayerSkillTemplateData.SkillType Type, int SkillSubId, UnlockType UnlockCondition, string UnlockValue)
{
    /// <summary>A lasting bonus, a reaction to events, or a one-off effect.</summary>
    public enum SkillType
    {
        Property,
        SpecialSkill,
        OnceSkill,
    }

    /// <summary>The pieces of <see cref="UnlockValue"/> that are numbers.</summary>
    public IEnumerable<int> UnlockValues => UnlockValue.Split('=')
        .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var value) ? value : (int?)null)
        .OfType<int>();

    public static PlayerSkillTemplateData ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(SkillId)),
        row.EnumByName<SkillType>(nameof(Type)),
        row.Int(nameof(SkillSubId)),
        row.EnumByNumber<UnlockType>(nameof(UnlockCondition)),
        row.Text(nameof(UnlockValue)));
}
