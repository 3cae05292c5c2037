namespace Rangefall.Data.Tables;

/// <summary>The fire modes of each gun, joined into a ring in the order of the file.</summary>
public sealed class GunModeTemplateDataManager()
    : GroupedTable<GunModeTemplate>(GunModeTemplate.ParseFromCsv, row => row.GunId)
{
    public GunModeTemplate? GetFirstModeByGunId(int gunId) => Get(gunId)?[0];

    public override void Add(GunModeTemplate row)
    {
        if (Get(row.GunId) is [.., var last])
        {
            (row.NextMode, last.NextMode) = (last.NextMode, row);
        }

        base.Add(row);
    }
}
