/*
 * Checks the product, shop and login gift tables against each other and against a new save, so
 * that a row that points to nothing, or a product that no player could get, fails under its own
 * name. The tests walk the tables of TemplateDataManager and compare rows by item id or product
 * id. CanBeUnlocked holds the rule for each unlock type, and
 * Every_weapon_and_background_can_be_unlocked applies it to the whole product table.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using static Rangefall.Data.Tables.TemplateDataManager;

namespace Rangefall.Tests.Content;

public sealed class ProductTableCheck : ContentCheck
{
    /// <summary>
    /// Joined with an item id, this gives the shop id of a gun, so item 1005 is sold under an id
    /// that ends in "weapon1005". The link is checked from both sides: offers look for their
    /// product, and products sold for cash for their offer.
    /// </summary>
    private const string WeaponProductIdPrefix = "com.orbilo.rangefall.weapon";

    [Fact]
    public void A_new_player_has_the_first_gun_a_grenade_slot_and_a_background()
    {
        // Table order matters: the first product that is owned from the start must be the starting
        // gun, and a table without such a product makes First throw.
        var first = ProductTemplateDataManager.Rows.First(row => row.UnlockConditionType == UnlockType.AutoStored);
        Check(first, first.ItemId == EquipmentData.StartGunId);
        Check("slots", NewSave.EquipmentData is { Weapon1.IsUnlock: true, WeaponGrenade.IsUnlock: true });
        Check("slots", CountsFrom(1, EquipmentSlotTemplateDataManager.DataDictionary.Keys));
        Check("background", Items(ItemType.SceneMap).Any(scene =>
            scene.Model == GameSettings.DefaultBackgroundName && NewSave.ProductData.IsOwned(scene.ItemId)));
        // Each member of ItemId needs an item row of type Money, so a member added without one
        // fails here.
        Check("currencies", Enum.GetValues<ItemId>().All(id => Item((int)id)?.Type == ItemType.Money));
        foreach (var scene in Items(ItemType.SceneMap))
        {
            Check(scene, scene.Model is "Background1" or "Background2" or "Background4");
            Check(scene, Config.SceneConfig!.Get(scene.ItemId) is not null);
        }
    }

    [Fact]
    public void Every_weapon_and_background_can_be_unlocked()
    {
        foreach (var item in ItemTemplateManager.Rows)
        {
            // Holds both ways: a gun piece needs "Piece" in its icon's name, and other items must
            // not have it.
            Check(item, item.Icon.Contains("Piece") == (item.Type == ItemType.GunPiece));
            // Reads as "if it is a weapon, grenade or background, it needs a product row". Other
            // kinds of item pass.
            Check(item, item.Type is not (ItemType.Weapon or ItemType.Grenade or ItemType.SceneMap)
                || ProductTemplateDataManager.Get(item.ItemId) is not null);
        }

        foreach (var product in ProductTemplateDataManager.Rows)
        {
            Check(product, Item(product.ItemId)?.Type == product.ItemType && CanBeUnlocked(product));
        }
    }

    [Fact]
    public void Every_offer_of_the_shop_can_be_delivered()
    {
        foreach (var offer in ShopDataManager.Rows)
        {
            var id = offer.ProductId;
            Check(id, offer.TaptapPrice > 0 && !id.Contains(':') && !id.Contains("noneed"));
            Check(id, (offer.Type == ShopDataType.Consumable) == id.Contains("coin"));
            // The kind of offer is read from its id. A gun must match a product by its full id,
            // coins need a positive value, "noads" and "gunsuit" pass by name, and any other id
            // fails.
            Check(id, id.Contains("weapon")
                ? ProductTemplateDataManager.Rows.Any(product => id == WeaponProductIdPrefix + product.ItemId)
                : id.Contains("noads") || id.Contains("gunsuit") || (id.Contains("coin") && offer.Value > 0));
            Check(id, id.Contains("gunsuit") == offer.SuitSet.Length > 0);
            // CountBy groups the suit by gun, so a gun listed twice counts 2 and fails. An empty
            // suit passes here; the line above demands guns for a gun suit.
            Check(id, offer.SuitSet.CountBy(gun => gun.ItemId)
                .All(gun => gun.Value == 1 && Item(gun.Key)?.Type == ItemType.Weapon));
        }
    }

    [Fact]
    public void The_login_gifts_are_a_chain_of_seven_prizes()
    {
        var gifts = LoginGiftTemplateManager.Rows;
        Check("gifts", gifts.Count == 7 && CountsFrom(LoginGiftTemplate.StartId, gifts.Select(gift => gift.Id)));
        foreach (var gift in gifts)
        {
            // Each gift names the id after its own, so gift 3 must point to 4, and only the last
            // points to EndId.
            Check(gift, gift.NextId == (gift == gifts[^1] ? LoginGiftTemplate.EndId : gift.Id + 1));
            Check(gift, IsPrize(gift.Prize));
        }
    }

    private static bool CanBeUnlocked(ProductTemplateData product)
    {
        var (id, value, value2) = (product.ItemId, product.UnlockConditionValue, product.UnlockConditionValue2);
        // The order of the arms matters. The background arm stands below AutoStored and
        // UnlockByGold, so a background passes by those two alone. For pieces, value is the
        // piece's item id: its Model must spell the gun's id, and some drop row must offer it, or
        // the piece could not be collected.
        return product.UnlockConditionType switch
        {
            UnlockType.AutoStored => true,
            UnlockType.UnlockByGold => value > 0,
            _ when product.ItemType == ItemType.SceneMap => false,
            UnlockType.UnlockByVideo => value > 0,
            UnlockType.UnlockBySingleGameScore => value is >= 1 and <= 3 && value2 > 0,
            UnlockType.UnlockBy7DayLogin => LoginGiftTemplateManager.Rows.Any(gift => gift.Prize[0].ItemId == id),
            UnlockType.UnlockByCash => value == id && ShopDataManager.Get(WeaponProductIdPrefix + id) is not null,
            UnlockType.UnlockByPiece => value2 > 0
                && Item(value) is { Type: ItemType.GunPiece } piece
                && piece.Model == $"{id}"
                && TemplateDataManager.DropManager.DropBoxSet.Rows.Any(drop => drop.ItemId == value),
            _ => false,
        };
    }
}
