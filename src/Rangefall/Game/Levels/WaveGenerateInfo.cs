using Rangefall.Data.Tables;

namespace Rangefall.Game.Levels;

/// <summary>A wave, with the number of targets that it throws this time.</summary>
public sealed class WaveGenerateInfo(WaveTemplateData data, int totalCount)
{
    public WaveTemplateData Data => data;

    public int TotalCount { get; set; } = totalCount;

    public float WaitSeconds => data.WaitTimeMs / 1000f;
}

/// <summary>What the spawner adds to every target of a wave.</summary>
public readonly record struct ItemGenerateExtraInfo(int ExtraHp);
