namespace Rangefall.Data.Tables;

/// <summary>An experience level within a run; passing it earns a skill pack.</summary>
public sealed class SkillPackGetLevelTemplateData
{
    public int Level { get; init; }

    /// <summary>The experience that leads from this level to the next.</summary>
    public int Exp { get; init; }

    public UnlockType UnlockCondition { get; init; }

    public int UnlockValue { get; init; }

    public PlayLevelType LevelType { get; init; }

    public SkillPackGetLevelTemplateData? NextLevel { get; internal set; }

    /// <summary>Whether the save met the condition when it was last checked.</summary>
    public bool IsUnlock { get; internal set; }

    public static SkillPackGetLevelTemplateData ParseFromCsv(CsvRow row) => new()
    {
        Level = row.Int(nameof(Level)),
        Exp = row.Int(nameof(Exp)),
        UnlockCondition = row.EnumByNumber<UnlockType>(nameof(UnlockCondition)),
        UnlockValue = row.Int(nameof(UnlockValue)),
        LevelType = row.EnumByName<PlayLevelType>(nameof(LevelType)),
    };
}
