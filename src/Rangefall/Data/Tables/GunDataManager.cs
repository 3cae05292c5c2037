/*
 * Holds the guns by id and measures them together on the first request for the statistics, which
 * are then kept until the table is cleared. The bullet table must be filled before that request,
 * since the attack figures come from it.
 */
namespace Rangefall.Data.Tables;

/// <summary>The gun table, with the statistics against which the armoury draws its bars.</summary>
public sealed class GunDataManager() : Table<int, GunTemplateData>(GunTemplateData.ParseFromCsv, row => row.Id)
{
    private GunStatistics? _gunStatistics;

    public GunStatistics GunStatistics => _gunStatistics ??= Measure();

    protected override void Clear()
    {
        base.Clear();
        // Otherwise the statistics would go on describing the rows just removed.
        _gunStatistics = null;
    }

    private GunStatistics Measure()
    {
        var statistics = new GunStatistics(new(), new(), new(), new());
        foreach (var gun in Rows)
        {
            // A gun whose bullet is not in the table is left out of all four statistics, not just
            // the attack.
            if (TemplateDataManager.BulletDataManager.Get(gun.BulletId)?.Attribute is { } bullet)
            {
                // Damage 30 at an ammunition cost of 2 counts as 60.
                statistics.AtkStatis.Add(bullet[BulletAttribute.Damage] * bullet[BulletAttribute.AmmunitionCost]);
                statistics.SpdStatis.Add(gun.Attribute[GunAttribute.RoundPerMin]);
                statistics.StableStatis.Add(gun.GetStableValue());
                statistics.ReloadTimeStatis.Add(gun.Attribute[GunAttribute.ReloadTime]);
            }
        }

        return statistics;
    }
}

/// <summary>The attack, rate of fire, stability and reload time of all guns.</summary>
public sealed record GunStatistics(
    MathStatisticsUtil AtkStatis,
    MathStatisticsUtil SpdStatis,
    MathStatisticsUtil StableStatis,
    MathStatisticsUtil ReloadTimeStatis);
