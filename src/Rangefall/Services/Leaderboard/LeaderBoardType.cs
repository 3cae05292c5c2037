namespace Rangefall.Services.Leaderboard;

/// <summary>The boards. A mode's board of today is its own plus 3, that of the week its own plus 6.</summary>
public enum LeaderBoardType
{
    Classic,
    Timing,
    Skeet,
    ClassicToday,
    TimingToday,
    SkeetToday,
    ClassicWeek,
    TimingWeek,
    SkeetWeek,
}
