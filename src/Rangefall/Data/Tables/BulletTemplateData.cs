/*
 * Turns a row of the bullet table into a record; an attribute whose column is missing is left out
 * and so reads 0.
 */
using Rangefall.Weapons.Bullets;

namespace Rangefall.Data.Tables;

/// <summary>What a gun fires.</summary>
public sealed record BulletTemplateData(
    int BulletId, string BulletTrailName, BulletType Type, IntAttribute<BulletAttribute> Attribute)
{
    public static BulletTemplateData ParseFromCsv(CsvRow row) => new(
        row.Int("Id"),
        row.Text(nameof(BulletTrailName)),
        row.EnumByName<BulletType>(nameof(Type)),
        IntAttribute<BulletAttribute>.ParseFromCsv(row));
}
