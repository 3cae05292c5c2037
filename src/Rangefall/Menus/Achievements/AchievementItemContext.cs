using Rangefall.Menus.Tasks;

namespace Rangefall.Menus.Achievements;

/// <summary>What the tile of one achievement shows.</summary>
/// <param name="Progress">In whole percent.</param>
public sealed record AchievementItemContext(
    int AchievementId,
    string Name,
    string Content,
    string IconPath,
    int Progress,
    AchievementReportType ReportType,
    AchievementItemState State)
{
    public const int Complete = 100;

    /// <summary>
    /// Whether its name and picture are kept from the player, as a secret's are except while it is new.
    /// </summary>
    public bool IsVeiled { get; } =
        ReportType == AchievementReportType.SecrectReport && State != AchievementItemState.NewOwned;
}

/// <summary>Whether an achievement has been reached, and whether its prize still waits.</summary>
public enum AchievementItemState
{
    NotOwned,
    Owned,
    NewOwned,
}
