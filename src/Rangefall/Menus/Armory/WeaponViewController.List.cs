/*
 * Keeps the armoury's grid of guns or grenades in step with the save. UpdateWeaponSelectView
 * rebuilds the entries when the kind changes, then ShowCurrentWeaponSlot picks one and scrolls to
 * it. The entries report back through OnCheckCallback and OnEquipUpdate, and the latter updates
 * the slots, their pictures and the marks on the grid. Choosing and equipping both read
 * _currentSlot, so it must be set before they run.
 */
using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.Armory;

public sealed partial class WeaponViewController
{
    public const string ItemPath = "Prefabs/UIPrefabs/Weapon/GunSelectedItem";
    public const int Columns = 4;
    public const float RowHeight = 150;

    private readonly List<WeaponItemController> _entries = [];
    private WeaponShownType _weaponShownType;

    /// <summary>The list, whose content is the grid of entries.</summary>
    public required ScrollView GunList { get; init; }

    /// <summary>The pictures of what the three slots hold.</summary>
    public required IReadOnlyList<Image> SlotIcons { get; init; }

    public ToggleGroup Group { get; } = new();

    public IReadOnlyList<WeaponItemController> WeaponControllerList => _entries;

    private Node GunListParent => GunList.Content;

    private void UpdateWeaponSelectView(WeaponShownType type)
    {
        // Moving between the two gun slots keeps the same entries, so only the selection has to
        // change.
        if (type == _weaponShownType)
        {
            return;
        }

        (_weaponShownType, _currentItemController) = (type, null);
        MyUtils.DestroyChild(GunListParent);
        _entries.Clear();
        var itemType = type == WeaponShownType.Grenade ? ItemType.Grenade : ItemType.Weapon;
        var items = TemplateDataManager.ItemTemplateManager.Rows.Where(item => item.Type == itemType);
        foreach (var item in items.OrderBy(item => item.Position))
        {
            AddEntry(item);
        }
    }

    private void AddEntry(ItemInfoTemplate item)
    {
        var id = item.ItemId;
        var stats = item.Type == ItemType.Grenade ? WeaponStats.OfGrenade(id) : WeaponStats.OfGun(id);
        // An item without stats or a product is logged and left out, and the next one takes its
        // place in the grid.
        if (stats is null || TemplateDataManager.ProductTemplateDataManager.Get(id) is not { } product)
        {
            Logger.LogWarningFormat($"cannot find product, id={id}, id may changed.");
            return;
        }

        var entry = ResourceCache.Load<Template>(ItemPath)!.Instantiate(GunListParent).Named(item.Icon)
            .Require<WeaponItemController>();
        entry.CheckToggle.Group = Group;
        // The count is taken before the entry is added, so PosId equals its index in _entries,
        // which the scrolling relies on.
        entry.UpdateBy(new(item, product, stats) { ShownType = _weaponShownType, PosId = _entries.Count });
        (entry.OnCheck, entry.OnEquipUpdate) = (OnCheckCallback, OnEquipUpdate);
        _entries.Add(entry);
    }

    /// <summary>Selects a weapon, or for 0 the one in the current slot, and brings its row to the top.</summary>
    private void ShowCurrentWeaponSlot(int targetId)
    {
        ClearDetails();
        var wantedId = targetId != 0 ? targetId : _currentSlot.ItemId;
        // With no target and an empty slot wantedId is 0, which matches the first entry.
        var entry = _entries.Find(each => wantedId == 0 || each.Context.ItemId == wantedId);
        // The slot's own item goes through OnEquip again, silently and only if unlocked. A given
        // target or an empty slot goes through the check callback instead.
        if (targetId == 0 && wantedId != 0)
        {
            ReleaseAllBut(wantedId);
            if (entry is { Context.IsLocked: false })
            {
                entry.OnEquip(needSound: false);
            }
        }
        else if (entry is not null)
        {
            entry.CheckToggle.IsOn = true;
            OnCheckCallback(entry, needSound: false);
        }

        MarkCarried();
        // Whole-number division gives the row: PosId 9 is in row 2, so the offset is 300. Without
        // a match the list goes to its top.
        var row = (entry?.Context.PosId ?? 0) / Columns;
        GunList.Offset = row * RowHeight;
    }

    private void OnEquipUpdate(int itemId)
    {
        // Read before EquipSlot runs, because the other gun slot may need the item that this one
        // gives up.
        var replacedId = _currentSlot.ItemId;
        // SlotId 1 gives 2 and 2 gives 1. If the other slot already holds the chosen gun the two
        // swap: with guns 5 and 7, equipping 7 in the first leaves 5 in the second.
        var other = _currentSlot == Equipment.WeaponGrenade ? null : Equipment.GetSlotBy(_currentSlot.SlotId % 2 + 1);
        if (Equipment.EquipSlot(_currentSlot, itemId) && other is { IsUnlock: true } && other.ItemId == itemId)
        {
            other.ItemId = replacedId;
            UpdateSlotUIBy(other);
        }

        UpdateSlotUIBy(_currentSlot);
        GameSettings.ScheduleSave();
        ReleaseAllBut(itemId);
        MarkCarried();
    }

    private void ReleaseAllBut(int itemId)
    {
        foreach (var entry in _entries)
        {
            // Locked entries keep their status, as does the entry for whatever the current slot
            // now holds.
            if (entry.Context is { IsLocked: false, ItemId: var id } && id != itemId && id != _currentSlot.ItemId)
            {
                entry.Status = WeaponStatus.NotUsed;
            }
        }
    }

    private void MarkCarried() =>
        _entries.ForEach(entry => entry.ShowCarried(entry.Context.ItemId == _currentSlot.ItemId));

    private void UpdateSlotUIBy(EquipmentSlot slot)
    {
        if (TemplateDataManager.ItemTemplateManager.Get(slot.ItemId) is { } item)
        {
            // Slot ids count from 1 and the pictures from 0. A slot without a picture is skipped.
            SlotIcons.ElementAtOrDefault(slot.SlotId - 1)?.Sprite = ItemIcon.Load(item.Icon);
        }
    }

    private void OnDataChange(BaseDataSave products)
    {
        // The contexts are reused, so the entries keep their order and the selection survives the
        // refresh.
        _entries.ForEach(entry => entry.UpdateBy(entry.Context));
        MarkCarried();
        if (_currentItemController is { } selected)
        {
            selected.CheckToggle.IsOn = true;
            UpdateUI(selected);
        }
    }
}
