using Rangefall.Data.Tables;

namespace Rangefall.Menus.Tasks;

/// <summary>An achievement's picture and prize. What it takes to reach it is in its task.</summary>
public sealed record AchievementTemplate(
    int AchieveId, AchievementReportType ReportType, string Icon, IReadOnlyList<SimpleItemNum> Prize)
{
    /// <summary>The text key of its name.</summary>
    public string NameKey => $"AchieveName{AchieveId}";

    /// <summary>The text key of what it asks for.</summary>
    public string ContentKey => $"AchieveContent{AchieveId}";

    public static AchievementTemplate ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(AchieveId)),
        row.EnumByNumber<AchievementReportType>(nameof(ReportType)),
        row.Text(nameof(Icon)),
        row.Items(nameof(Prize)));
}

/// <summary>Whether an achievement is reached at once, step by step, or in secret.</summary>
public enum AchievementReportType
{
    UnlockReport,
    IncreasementReport,
    SecrectReport,
}
