/*
 * Stores what the player carries in three slots, which open when their conditions in the template
 * table are met. AfterLoaded checks them once the save is read, and EquipSlot refuses a slot that
 * is still locked. Slots do not report their own changes, so both methods raise the change event
 * after editing one; code that sets a slot directly must do the same.
 */
using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>The two guns and the grenade that the player carries.</summary>
public sealed class EquipmentData(PlayerSaveData save) : BaseDataSave
{
    public const int StartGunId = 1001;

    [JsonProperty]
    public EquipmentSlot Weapon1 { get; } = new() { SlotId = 1, ItemId = StartGunId };

    [JsonProperty]
    public EquipmentSlot Weapon2 { get; } = new() { SlotId = 2 };

    [JsonProperty]
    public EquipmentSlot WeaponGrenade { get; } = new() { SlotId = 3 };

    /// <summary>Finds the two gun slots only.</summary>
    public EquipmentSlot? GetSlotBy(int slotId) =>
        Weapon1.SlotId == slotId ? Weapon1 : Weapon2.SlotId == slotId ? Weapon2 : null;

    public bool EquipSlot(EquipmentSlot slot, int itemId)
    {
        if (!slot.IsUnlock)
        {
            return false;
        }

        if (TemplateDataManager.ItemTemplateManager.Get(itemId) is null)
        {
            Logger.LogWarningFormat($"item not exist, item id={itemId}");
            return false;
        }

        slot.ItemId = itemId;
        InvokeDataChange();
        return true;
    }

    /// <summary>Opens a slot whose condition is met, and answers whether it is open.</summary>
    public bool CheckSlotUnlock(EquipmentSlot slot)
    {
        // An open slot is not checked again, so it stays open even if its condition later stops
        // holding.
        if (slot.IsUnlock)
        {
            return true;
        }

        // Without a table row the slot stays locked, and only a warning is logged.
        if (TemplateDataManager.EquipmentSlotTemplateDataManager.Get(slot.SlotId) is not { } row)
        {
            Logger.LogWarningFormat($"equipment slot not found in template data, slot id={slot.SlotId}");
        }
        else if (UnlockConditionCheck.CheckUnlock(row.UnlockConditionType, row.UnlockConditionValue, save))
        {
            slot.IsUnlock = true;
            InvokeDataChange();
        }

        return slot.IsUnlock;
    }

    /// <summary>
    /// Slots start locked, so in a new save even the starting gun's slot opens only through this
    /// check.
    /// </summary>
    protected internal override void AfterLoaded()
    {
        CheckSlotUnlock(Weapon1);
        CheckSlotUnlock(Weapon2);
        CheckSlotUnlock(WeaponGrenade);
    }
}

/// <summary>A place for one weapon.</summary>
public sealed class EquipmentSlot
{
    public int SlotId { get; init; }

    /// <summary>0 when the slot is empty.</summary>
    public int ItemId { get; set; }

    public bool IsUnlock { get; set; }
}
