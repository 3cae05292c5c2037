using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.BattleView.Pickups;

/// <summary>Hands the player something that was picked up at a point on the screen.</summary>
public static class CoinController
{
    /// <summary>What a pickup carries.</summary>
    public enum Type
    {
        Gold,
    }

    public static void AddObject(
        Vector2 screenPos, Type type, int recoverValue, string itemSource, bool needNumberLable)
    {
        if (type == Type.Gold)
        {
            GameSettings.Instance.PlayerSaveData.Inventory.Add(ItemId.Gold, recoverValue, itemSource);
        }
    }
}
