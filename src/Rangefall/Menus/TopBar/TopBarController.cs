/*
 * Keeps the gold count and the shop button in step with the rest of the game. OnStart publishes
 * the instance, then subscribes to the inventory and to the global events; OnDestroy takes all of
 * that back. Gold changes arrive through ShowGold, while battle and canvas events arrive through
 * OnGlobalEvent and only switch what is visible. TopCanvas and ShopShownButton have to be assigned
 * before OnStart runs.
 */
using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services;

namespace Rangefall.Menus.TopBar;

/// <summary>The player's gold and the way to the shop, at the top of the screen for the whole run.</summary>
public sealed class TopBarController : WindowController
{
    private const float ShopAnimatePeriod = 10;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very object that OnStart subscribed to. It is
    /// null if OnStart never ran.
    /// </summary>
    private Inventory? _inventory;

    public static TopBarController? Instance { get; internal set; }

    public Node TopCanvas { get; set; } = null!;

    public required Label CoinText { get; init; }

    /// <summary>Where flying gold lands.</summary>
    public required UiNode CoinImage { get; init; }

    public Node ShopShownButton { get; set; } = null!;

    public required TweenPlayer MyTweenAnimation { get; init; }

    private static bool CanBuy => GameSettings.OtherConfig.CanBuy;

    public void OnShowShop()
    {
        if (!CanBuy)
        {
            return;
        }

        Platform.Current.Analytics.Event(Statistics.EventId.ClickButton, WindowIds.Shop);
        // In any other game state the click is still reported to analytics, but no window opens.
        if (GameController.Instance.State is GameState.Prepare or GameState.Finish)
        {
            WindowManager.Instance.OpenWindow(
                WindowIds.Shop,
                _ => GlobalNofitier.Instance.Send(GlobalEvent.UIBottomCanvasHideEvent),
                (_, _) => GlobalNofitier.Instance.Send(GlobalEvent.UIBottomCanvasShowEvent));
        }
    }

    public void ShopAnimate() => MyTweenAnimation.Replay();

    protected override void OnStart()
    {
        Instance = this;
        _inventory = GameSettings.Instance.PlayerSaveData.Inventory;
        _inventory.OnDataChangeEvent += ShowGold;
        // The event reports only later changes, so the present amount is drawn once by hand.
        ShowGold(_inventory);
        UiPosition.Instance.CoinIndicator = CoinImage;
        GlobalNofitier.Instance.OnEvent += OnGlobalEvent;
        this.CallEvery(ShopAnimatePeriod, ShopAnimate, firstAfter: 0);
        ShopShownButton.IsShown = CanBuy;
    }

    protected override void OnDestroy()
    {
        Instance = null;
        GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;
        _inventory?.OnDataChangeEvent -= ShowGold;
    }

    private void ShowGold(BaseDataSave inventory) => CoinText.Show(((Inventory)inventory).GetNum(ItemId.Gold));

    private void OnGlobalEvent(GlobalEvent eventId, GlobalEventArgs args)
    {
        switch (eventId)
        {
            case GlobalEvent.GameStartEvent or GlobalEvent.GameLevelStartEvent:
                ShopShownButton.IsShown = false;
                break;
            case GlobalEvent.GameFinishEvent:
                // The setting is asked again, so the end of a battle does not reveal a button that
                // the configuration turns off.
                ShopShownButton.IsShown = CanBuy;
                break;
            case GlobalEvent.UITopCanvasHideEvent or GlobalEvent.UITopCanvasShowEvent:
                // One case serves both events: the comparison is true for the show event and false
                // for the hide event.
                TopCanvas.IsShown = eventId == GlobalEvent.UITopCanvasShowEvent;
                break;
        }
    }
}
