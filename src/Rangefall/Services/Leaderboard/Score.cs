namespace Rangefall.Services.Leaderboard;

/// <summary>A row of a board.</summary>
/// <param name="PlayerName">The nickname, a dash and the uid; null when the row has no uid.</param>
/// <param name="Rank">Counted from 1: within its page for a listed row, within the board for the player's own.</param>
public readonly record struct Score(string? PlayerName, string DisplayName, int Value, int Rank, ScoreExtraInfo? Extra);

/// <summary>How a score was reached. It is sent as JSON, in this order.</summary>
public sealed record ScoreExtraInfo
{
    public int GunId { get; set; }

    /// <summary>"level-wave" in the normal mode, the level in the skeet mode, and null in the timed mode.</summary>
    public string? LevelId { get; set; }

    public int TimeS { get; set; }
}
