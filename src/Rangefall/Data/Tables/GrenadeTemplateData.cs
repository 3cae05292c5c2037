namespace Rangefall.Data.Tables;

/// <summary>A hand grenade.</summary>
public sealed record GrenadeTemplateData(
    int Id, GrenadeFunctionType FunctionId, IntAttribute<GrenadeAttribute> Attribute)
{
    public static GrenadeTemplateData ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(Id)),
        row.EnumByNumber<GrenadeFunctionType>(nameof(FunctionId)),
        IntAttribute<GrenadeAttribute>.ParseFromCsv(row));
}

/// <summary>How the armoury describes a grenade.</summary>
public enum GrenadeFunctionType
{
    Bomb,
    IceBomb,
}

/// <summary>A grenade's two numbers, whose meaning depends on its kind.</summary>
public enum GrenadeAttribute
{
    Attr1,
    Attr2,
}
