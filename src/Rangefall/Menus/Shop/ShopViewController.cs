/*
 * Lists the shop table's offers as tiles and passes purchases to the store. OnStart subscribes to
 * the store manager and loads the tiles, whose clicks come back to OnPurchase. The store reports
 * through OnPurchaseCallback, which queues a tile update for OnFrame to run. _shopList finds the
 * tile by its product id, and OnDestroy ends the subscription.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Threading;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Services.Payments;

namespace Rangefall.Menus.Shop;

/// <summary>The window that lists what real money buys, and starts a purchase. The store's data delivers it.</summary>
public sealed class ShopViewController : WindowController
{
    /// <summary>
    /// Tiles and icons share this prefix: a row's Prefab and Icon are appended to it, so they must
    /// match the names that ShopScene registers.
    /// </summary>
    public const string Folder = "Prefabs/UIPrefabs/Shop/";
    public const string PromptPath = Folder + "ShopItemPrompt";
    public const string EmptyPath = Folder + "ShopItemEmpty";

    private const string NoAdsWord = "noads";

    private readonly Dictionary<string, ShopItemController> _shopList = [];
    private readonly AsyncActionManager _asyncManager = new();
    /// <summary>
    /// Null until OnStart, which is why OnPurchase and OnDestroy use it conditionally.
    /// </summary>
    private StoreManager? _store;

    public required Node ItemParent { get; init; }

    protected override Action BackAction => OnBack;

    private static StoreData Bought => GameSettings.Instance.PlayerSaveData.MyStoreData;

    public void OnBack() => Close();

    public void OnPurchase(string purchaseId)
    {
        if (!GameSettings.OtherConfig.CanBuy)
        {
            FloatingWindowController.Toast("UI_ERROR_BETA_TEST_NO_BUY", FloatingWindowType.Green);
            return;
        }

        Logger.LogFormat($"Purchase {purchaseId}");
        SoundManager.Instance.PlaySingleSfxOneShot(SoundType.NormalSound);
        _store?.Purchase(purchaseId);
    }

    public void OnPurchaseCallback(IAPState state, string productId)
    {
        // Done for whatever state is reported, so the waiting window does not outlast a purchase
        // that did not succeed.
        WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        if (state == IAPState.PurchaseSucceed)
        {
            _asyncManager.RegisterAction(() => ShowBought(productId));
        }
    }

    protected override void OnStart()
    {
        _store = GameSettings.Instance.PlayerSaveData.MyStoreManager;
        _store.OnPurchaseStateChanged += OnPurchaseCallback;
        LoadProducts();
    }

    protected override void OnFrame() => _asyncManager.ExecuteAsyncAction();

    protected override void OnDestroy() => _store?.OnPurchaseStateChanged -= OnPurchaseCallback;

    // Single weapons are sold in the armoury.
    private static bool IsListed(ShopTemplateData row) => row.ProductId is var id
        && !id.Contains("noneed") && !id.Contains("weapon") && !(Bought.NoAds && id.Contains(NoAdsWord));

    private void LoadProducts()
    {
        // Entries stand in the order they are added: the prompt, the rows in table order, then the
        // spacer at the end.
        ResourceCache.Load<Template>(PromptPath)?.Instantiate(ItemParent);
        // The no-ads offer is dropped once Bought.NoAds is set. Other owned offers stay, and show
        // as received.
        foreach (var row in TemplateDataManager.ShopDataManager.Rows.Where(IsListed))
        {
            AddEntry(row);
        }

        ResourceCache.Load<Template>(EmptyPath)?.Instantiate(ItemParent);
    }

    private void AddEntry(ShopTemplateData row)
    {
        var (id, path) = (row.ProductId, Folder + row.Prefab);
        // A row without a registered tile is logged and skipped, and the rest still load.
        if (Resources.Find<Template>(path) is not { } template)
        {
            Logger.LogErrorFormat($"prefab not found, product id={id}, prefab={path}");
            return;
        }

        // Ids are expected to be distinct: a second row with the same id would take over the
        // entry, and only its tile would be updated after a purchase.
        var entry = _shopList[id] = template.Instantiate(ItemParent).Require<ShopItemController>();
        entry.OnPurchaseCheck = OnPurchase;
        var isOwned = Bought.OwnedProductList.Contains(id);
        entry.UpdateBy(new(id, row.Name, row.Description, row.LocalPrice, row.Icon, row.SaleDiscount, isOwned));
    }

    private void ShowBought(string productId)
    {
        // Consumables can be bought again, so their tiles stay as they are. An unknown product
        // gives null here and also returns, as does one with no tile, such as a weapon.
        if (TemplateDataManager.ShopDataManager.Get(productId)?.Type != ShopDataType.Nonconsumable
            || !_shopList.TryGetValue(productId, out var entry))
        {
            return;
        }

        if (productId.Contains(NoAdsWord))
        {
            // Hidden rather than marked as received, in line with IsListed, which omits this offer
            // the next time the shop opens.
            entry.Node.IsShown = false;
        }
        else if (productId.Contains("gunsuit"))
        {
            // Copies the tile's present context with only the ownership changed, so UpdateBy
            // disables the button and hides the badge without reading the table again.
            entry.UpdateBy(entry.Context with { IsOwned = true });
        }
    }
}
