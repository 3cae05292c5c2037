using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Config;

/// <summary>Turns a score into the percentage of players that it beats.</summary>
public sealed record ScoreToRankConfig
{
    public Dictionary<PlayLevelType, ScoreToRankInfo> ScoreToRankInfos { get; } = [];

    /// <summary>0 below the first threshold, the last percentage above the last, and a straight line between.</summary>
    public float GetScoreRange(int score, PlayLevelType type)
    {
        if (ScoreToRankInfos.GetOrDefault(type) is not { ScoreList: var scores, RankPercentList: var percents })
        {
            Logger.LogWarning("no score to rank info");
            return 0;
        }

        return Array.FindIndex(scores, threshold => threshold > score) switch
        {
            0 => 0,
            < 0 => percents[^1],
            var high => float.Lerp(
                percents[high - 1],
                percents[high],
                (float)(score - scores[high - 1]) / (scores[high] - scores[high - 1])),
        };
    }
}

/// <summary>One mode's ascending scores, and the percentage of players beaten at each.</summary>
public sealed record ScoreToRankInfo
{
    public required int[] ScoreList { get; init; }

    public required int[] RankPercentList { get; init; }
}
