namespace Rangefall.Data.Tables;

/// <summary>A gun, or one fire mode of a gun.</summary>
public sealed class GunTemplateData
{
    private const float StabilityScale = 1_000_000;

    /// <summary>The families of guns.</summary>
    public enum GunType
    {
        Pistol = 1,
        Rifle = 2,
        MachineGun = 3,
        Sniper = 4,
        RPG = 5,
        Scifi = 6,
    }

    public int Id { get; init; }

    public int BulletId { get; init; }

    public string FireSound { get; init; } = "";

    public string DrawSound { get; init; } = "";

    public string ClipInSound { get; init; } = "";

    public string ClipOutSound { get; init; } = "";

    public string ItemModel { get; init; } = "";

    /// <summary>0 for a gun without a special skill.</summary>
    public int SpecialSkillId { get; init; }

    /// <summary>The reserve that the gun comes with when it is picked up in a battle.</summary>
    public int TempAmmuniationCount { get; init; }

    public GunType Type { get; init; }

    public IntAttribute<GunAttribute> Attribute { get; private set; } = new();

    public static GunTemplateData ParseFromCsv(CsvRow row) => new()
    {
        Id = row.Int(nameof(Id)),
        BulletId = row.Int(nameof(BulletId)),
        FireSound = row.SoundName(nameof(FireSound)),
        DrawSound = row.SoundName(nameof(DrawSound)),
        ClipInSound = row.SoundName(nameof(ClipInSound)),
        ClipOutSound = row.SoundName(nameof(ClipOutSound)),
        ItemModel = row.Text(nameof(ItemModel)),
        SpecialSkillId = row.Int(nameof(SpecialSkillId)),
        TempAmmuniationCount = row.Int(nameof(TempAmmuniationCount)),
        Type = row.EnumByNumber<GunType>(nameof(Type)),
        Attribute = IntAttribute<GunAttribute>.ParseFromCsv(row),
    };

    /// <summary>The higher, the steadier the gun.</summary>
    public float GetStableValue() =>
        StabilityScale / (Attribute[GunAttribute.SpreadStand] + Attribute[GunAttribute.Spread]);

    /// <summary>A copy whose attributes a live gun may change.</summary>
    public GunTemplateData Clone()
    {
        var copy = (GunTemplateData)MemberwiseClone();
        copy.Attribute = Attribute.Clone();
        return copy;
    }
}
