using Rangefall.Data.Tables;

namespace Rangefall.BattleView.Skeet;

/// <summary>How a skeet stage went, and what it pays.</summary>
public sealed record StageResult(float PassRate, bool IsPass, IReadOnlyList<SimpleItemNum> Awards)
{
    public bool IsPerfect => PassRate >= 1;

    public string TitleKey =>
        IsPerfect ? "FinishTitle_Perfect" : IsPass ? "FinishTitle_StageSucceed" : "FinishTitle_StageFailed";

    public static StageResult Of(SkeetWaveConfig stage, int hits, int drops)
    {
        var total = hits + drops;
        var rate = (float)hits / total;
        if (drops == 0)
        {
            return new(rate, IsPass: true, stage.PerfectAward);
        }

        return ShareOf(stage.ItemCount) < stage.PassHitCount
            ? new(rate, IsPass: false, [])
            : new(rate, IsPass: true, [.. stage.StageClearAward.Select(item => item with { Num = ShareOf(item.Num) })]);

        // Rounded up in whole numbers: as floats, six tenths of 100 would come to 61.
        int ShareOf(int count) => (count * hits + total - 1) / total;
    }
}
