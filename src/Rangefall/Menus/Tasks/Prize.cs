using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Menus.Tasks;

/// <summary>Hands the player what a task, an achievement, a gift or a code has promised.</summary>
public static class Prize
{
    /// <summary>Gold flies from the given point and counts on arrival; anything else is the player's at once.</summary>
    public static void Pay(SimpleItemNum prize, Vector2 screenPosition, string source)
    {
        if (prize.ItemId == (int)ItemId.Gold)
        {
            CoinController.AddObject(
                screenPosition, CoinController.Type.Gold, prize.Num, source, needNumberLable: true);
        }
        else
        {
            GameSettings.Instance.PlayerSaveData.Inventory.Add(prize.ItemId, prize.Num, source);
        }
    }

    public static void PayFromScreenCenter(SimpleItemNum prize, string source) => Pay(prize, Screen.Center, source);
}
