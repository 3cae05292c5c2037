/*
 * Covers what the player owns: gold, products with their unlock conditions, and equipment slots.
 * The tests share one TestData and a list of announced weapons, both new for each test because
 * xUnit creates an instance per case. UseProducts replaces the product table, after which a test
 * adds, buys or unlocks and compares the save, the toasts and the announcements.
 */
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Tests.Data.Save;

public sealed class ProductTests : IDisposable
{
    private readonly TestData _game = new();
    private readonly List<int> _announced = [];

    /// <summary>
    /// Subscribed before any test body runs, so every weapon event that a test causes is recorded
    /// in order.
    /// </summary>
    public ProductTests() => GlobalNofitier.Instance.OnEvent += (e, args) =>
    {
        if (e == GlobalEvent.WeaponCountEvent)
        {
            _announced.Add(args.Arg0);
        }
    };

    private ProductData Products => _game.Save.ProductData;

    [Fact]
    public void Gold_is_spent_whole_or_not_at_all_and_reported()
    {
        var inventory = _game.Save.Inventory;
        inventory.Add(ItemId.Gold, 100, Statistics.ItemSource.LoginGift);
        // A negative amount adds nothing and leaves no analytics line, so the balance is still 100
        // for the next steps.
        inventory.Add(ItemId.Gold, -5, Statistics.ItemSource.LoginGift);

        Assert.False(inventory.Spend(ItemId.Gold, 101, "relive"));
        // Spending a negative amount answers true, yet it neither gives gold nor reports a
        // purchase. The last call can therefore take exactly 100 and end at 0.
        Assert.True(inventory.Spend(ItemId.Gold, -5, "relive"));
        Assert.True(inventory.Spend(ItemId.Gold, 100, "relive"));

        Assert.Equal(0, _game.Gold);
        Assert.Equal(
            ["[analytics]bonus, coins=100, source=3", "[analytics]buy relive, amount=1, price=100"],
            _game.Log.Lines.Where(line => line.Contains("[analytics]")));
    }

    [Fact]
    public void A_gun_is_unlocked_where_a_grenade_is_only_counted()
    {
        UseProducts("1001, 10, 0, 0, 0", "1002, 10, 1001, 3, 0", "1103, 10, 1, 9, 0", "2002, 11, 1, 9, 0");

        foreach (var id in new[] { 1002, 1103, 2002 })
        {
            _game.Save.Inventory.Add(id, 5, "other");
        }

        // Five pieces of gun 1002 become ownership and leave its number at 0, while grenade 2002
        // is counted as 5.
        Assert.Equal((0, 5), (_game.Save.Inventory.GetNum(1002), _game.Save.Inventory.GetNum(2002)));
        Assert.True(Products is { OwnedCount: 3, TotalCount: 4, GoldenOwnedCount: 1, GoldenTotalCount: 7 });
        // Grenade 2002 is missing here: only the two guns are hinted at as new.
        Assert.Equal([1002, 1103], _game.Save.MyHintManager.NewWeaponList);
        // Three additions raise two events, and the second carries 1 instead of an item id, so
        // Arg0 can't be read as an id in every case.
        Assert.Equal([1002, 1], _announced);
    }

    [Theory]
    [InlineData(1002, 500, true, true, 0, FloatingWindowType.Green)]
    [InlineData(1002, 499, false, false, 499, FloatingWindowType.Red)]
    [InlineData(1003, 500, false, false, 500, null)]
    [InlineData(1004, 500, true, false, 500, null)]
    [InlineData(1005, 500, false, false, 500, null)]
    public void Only_gold_products_can_be_bought(
        int id, int gold, bool answer, bool owned, int goldLeft, FloatingWindowType? toast)
    {
        UseProducts("1002, 10, 1, 500, 0", "1003, 10, 3, 1, 10", "1004, 10, 1001, 3, 0");
        _game.AddGold(gold);

        // Product 1002 costs 500, so 499 is refused with a red toast. Product 1004 waits for
        // something other than gold: the answer is true, but nothing is owned or paid. Product
        // 1005 has no row and is refused without a toast.
        Assert.Equal((answer, owned, goldLeft), (Products.BuyItem(id), Products.IsOwned(id), _game.Gold));
        Assert.Equal(owned ? [id] : [], _announced);
        Assert.Equal(toast, _game.Toasts.SingleOrDefault()?.BackgroundType);
    }

    [Fact]
    public void The_best_score_of_the_right_mode_unlocks_a_product_once()
    {
        // The three rows ask for 300 in three different modes. Only the time score reaches it,
        // since 299 falls one short, so only 1003 unlocks.
        UseProducts("1002, 10, 3, 1, 300", "1003, 10, 3, 2, 300", "1004, 10, 3, 3, 300");
        (_game.Save.MyRecordData.HighestScore, _game.Save.MyRecordData.HighestTimeScore) = (299, 300);

        Products.CheckUnlockContidion();
        // The second check finds the same score again and must not announce the product a second
        // time.
        Products.CheckUnlockContidion();

        Assert.Equal([1003], _announced);
    }

    [Theory]
    [InlineData("1001, 9, 0", false, 2)]
    [InlineData("6, 601, 10", false, 10)]
    [InlineData("1002, 1016, 0", false, 1016)]
    [InlineData("0, 0, 0", true, 0)]
    [InlineData("1, 500, 0", false, null)]
    public void A_waiting_product_follows_its_row_to_another_kind_of_unlock(string unlock, bool owned, int? left)
    {
        UseProducts("1016, 10, 1001, 3, 0");
        // Two of the three steps are left when the save is written. If the new row keeps the kind
        // of condition, the 2 stays even though the value is now 9. Another counted kind starts
        // from its own value, condition 0 unlocks the product at once, and a gold price removes
        // the waiting entry.
        Products.UpdateStoreLeftCount(1016, 2);
        _game.Write();

        UseProducts($"1016, 10, {unlock}");

        Assert.Equal((owned, left), (Products.IsOwned(1016), Products.StoredItems.GetOrDefault(1016)?.LeftCount));
    }

    [Fact]
    public void A_slot_that_a_collected_target_opens_is_checked_from_the_first_start()
    {
        _game.Use(
            TemplateDataManager.EquipmentSlotTemplateDataManager,
            "SlotId,UnlockConditionType,UnlockConditionValue\n1,0,0\n2,8,999");
        // Slot 2 needs target 999, which is not collected yet, so even a valid weapon is refused.
        Assert.False(_game.Save.EquipmentData.EquipSlot(_game.Save.EquipmentData.Weapon2, 1001));

        _game.Save.ItemCollectionData.AddItem(999, 1);
        // The slot's condition is looked at when the save is loaded, so the target has to be
        // collected and written before the reload.
        _game.WriteAndReload();

        var equipment = _game.Save.EquipmentData;
        Assert.True(equipment.EquipSlot(equipment.Weapon2, 1002));
        Assert.False(equipment.EquipSlot(equipment.Weapon2, 12345));
        // The refused id 12345 leaves 1002 in its slot. The grenade slot has no row in this table
        // and stays locked.
        Assert.Equal((1002, false), (equipment.GetSlotBy(2)!.ItemId, equipment.WeaponGrenade.IsUnlock));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A caller gives the first five columns; the discount and the two empty locked columns are
    /// appended to each row here.
    /// </summary>
    private void UseProducts(params string[] rows) => _game.Use(
        TemplateDataManager.ProductTemplateDataManager,
        "ItemId,ItemType,UnlockConditionType,UnlockConditionValue,UnlockConditionValue2," +
        "SaleDiscount,LockedModel,LockedIcon" + string.Concat(rows.Select(row => $"\n{row},0,,")));
}
