namespace Rangefall.Menus.Achievements;

/// <summary>What the banner of an achievement shows, and when. Its times are seconds of game time.</summary>
public sealed record AchieveFloatingWindowContext(
    string Content,
    string IconPath,
    float WaitTimeOut = AchieveFloatingWindowContext.UsualSeconds,
    float DelayStart = 0)
{
    public const float UsualSeconds = 2.5f;
}
