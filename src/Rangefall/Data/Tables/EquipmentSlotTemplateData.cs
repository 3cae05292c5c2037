/*
 * Turns a row into a record, reading the condition as a number rather than a name; a header
 * without one of the columns raises an error.
 */
namespace Rangefall.Data.Tables;

/// <summary>What opens an equipment slot.</summary>
public sealed record EquipmentSlotTemplateData(int SlotId, UnlockType UnlockConditionType, int UnlockConditionValue)
{
    public static EquipmentSlotTemplateData ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(SlotId)),
        row.EnumByNumber<UnlockType>(nameof(UnlockConditionType)),
        row.Int(nameof(UnlockConditionValue)));
}
