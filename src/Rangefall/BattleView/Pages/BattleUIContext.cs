namespace Rangefall.BattleView.Pages;

/// <summary>The page that the battle window opens on.</summary>
public enum BattleUIType
{
    PauseType,
    RebornType,
    TipsType,
    NewScoreType,
}

/// <summary>What the battle window is asked to show.</summary>
/// <param name="IsHighScore">The score beat the mode's best, which has been overwritten since.</param>
public sealed record BattleUIContext(BattleUIType Type, int CurrentScore = 0, bool IsHighScore = false);
