/*
 * Fills the save of a running game with gold, a record, unlocked weapons and a second weapon slot,
 * then equips the player. The choices are drawn from the given Random, so a seed repeats the same
 * save only while the order of the draws and the item table stay the same.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Makes the save of a player who has come far.</summary>
internal static class Saves
{
    private const int MostGold = 200_000;
    private const int GamesPlayed = 40;

    /// <summary>Gives gold, every mode and about half of the weapons, and starts the game again.</summary>
    public static void MakeRich(TestGame game, Random random)
    {
        var (save, items) = (game.Save, TemplateDataManager.ItemTemplateManager.Rows);
        // Next leaves out its upper bound, so the gift is 0 to 199,999.
        save.Inventory.Add(ItemId.Gold, random.Next(MostGold), Statistics.ItemSource.RedeemCode);
        save.MyRecordData.ClassicAccumulateScore = GameSettings.MaxSkeetUnlockScore;
        save.MyRecordData.GamePlayCount = GamesPlayed;
        foreach (var item in items.Where(item => item.Type == ItemType.Weapon && random.Next(2) == 0))
        {
            save.ProductData.UnlockItem(item.ItemId, needAnimation: false);
        }

        save.EquipmentData.Weapon2.IsUnlock = save.EquipmentData.WeaponGrenade.IsUnlock = true;
        save.EquipmentData.Weapon2.ItemId = Any(ItemType.Weapon);
        // The loop may have passed this weapon over, so it is unlocked here by itself.
        save.ProductData.UnlockItem(save.EquipmentData.Weapon2.ItemId, needAnimation: false);
        // Leaving out the second slot's weapon, chosen above, keeps the two weapons different.
        game.Equip(Any(ItemType.Weapon, but: save.EquipmentData.Weapon2.ItemId), Any(ItemType.Grenade));

        int Any(ItemType type, int but = 0) =>
            random.Pick([.. items.Where(item => item.Type == type && item.ItemId != but)]).ItemId;
    }
}
