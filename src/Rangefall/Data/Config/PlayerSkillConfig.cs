namespace Rangefall.Data.Config;

/// <summary>The skills that each mode never offers.</summary>
public sealed record PlayerSkillConfig
{
    public int[] BannedSkillInNormalMode { get; init; } = [];

    public int[] BannedSkillInTimeMode { get; init; } = [];

    public int[] BannedSkillInSkeetMode { get; init; } = [];
}
