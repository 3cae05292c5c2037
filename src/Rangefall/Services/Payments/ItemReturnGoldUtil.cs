using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Services.Payments;

/// <summary>Gives gold back for the items of a bundle that the player owns already.</summary>
public sealed class ItemReturnGoldUtil
{
    public int ReturnNumber { get; private set; }

    /// <summary>Call this before the item is unlocked.</summary>
    public void AddItem(int itemId)
    {
        if (GameSettings.Instance.PlayerSaveData.ProductData.IsOwned(itemId))
        {
            ReturnNumber += TemplateDataManager.ItemTemplateManager.Get(itemId)?.Price ?? 0;
        }
    }

    public void ReturnMoney()
    {
        if (ReturnNumber <= 0)
        {
            return;
        }

        CoinController.AddObject(
            Screen.Rect.Center, CoinController.Type.Gold, ReturnNumber, Statistics.ItemSource.PayReturn, true);
        FloatingWindowController.SimpleFloatPrompt(
            Localization.Format("Game_coinreturn", ReturnNumber), FloatingWindowType.Green);
    }
}
