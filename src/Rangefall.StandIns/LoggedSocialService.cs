using Rangefall.Services.Social;

namespace Rangefall.StandIns;

/// <summary>Takes the place of the platform's boards and achievements: scores and unlocks go to the log.</summary>
public sealed class LoggedSocialService : ISocialService
{
    public int AchievementCount => 100;

    public void SubmitScore(SocialBoard board, int score) => Write($"score, board={board}, score={score}");

    public void ReportProgress(int achieveId, double current, double max)
    {
        // Some achievements count every bullet, which would drown the log.
        if (current >= max)
        {
            Write($"achievement {achieveId} reached");
        }
    }

    private static void Write(string report) => Log.Info($"[social]{report}");
}
