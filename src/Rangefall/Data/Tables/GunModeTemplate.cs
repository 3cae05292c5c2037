namespace Rangefall.Data.Tables;

/// <summary>One fire mode in the ring of a gun's modes.</summary>
public sealed class GunModeTemplate
{
    public GunModeTemplate() => NextMode = this;

    public int GunId { get; init; }

    /// <summary>The row of the gun table that this mode loads.</summary>
    public int GunModeId { get; init; }

    public int SwitchTimeMs { get; init; }

    public string ModeIcon { get; init; } = "";

    /// <summary>How long the button rests after a switch into this mode.</summary>
    public int CoolDownMs { get; init; }

    /// <summary>The gun's next mode; after the last comes the first.</summary>
    public GunModeTemplate NextMode { get; internal set; }

    public static GunModeTemplate ParseFromCsv(CsvRow row) => new()
    {
        GunId = row.Int(nameof(GunId)),
        GunModeId = row.Int(nameof(GunModeId)),
        SwitchTimeMs = row.Int(nameof(SwitchTimeMs)),
        ModeIcon = row.Text(nameof(ModeIcon)),
        CoolDownMs = row.Int(nameof(CoolDownMs)),
    };
}
