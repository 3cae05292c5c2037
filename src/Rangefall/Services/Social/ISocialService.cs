namespace Rangefall.Services.Social;

/// <summary>The leaderboards and achievements that the platform keeps, apart from the game's own.</summary>
public interface ISocialService
{
    /// <summary>The length of the platform's list, in which an achievement's id is its position.</summary>
    int AchievementCount { get; }

    void SubmitScore(SocialBoard board, int score);

    void ReportProgress(int achieveId, double current, double max);
}

/// <summary>The platform's leaderboards.</summary>
public enum SocialBoard
{
    HighestScore,
    HighestDestroys,
    Timed,
    Skeet,
}
