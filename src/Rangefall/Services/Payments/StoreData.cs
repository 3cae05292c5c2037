/*
 * Turns the id of a paid product into goods. OnPurchaseCallback looks the product up in the shop
 * table, and DeliveryOf picks the delivery from words in the id: a consumable needs "coin", and
 * for the rest "noads", the weapon word and "gunsuit" are tried in that order. Success is
 * announced and reported only once both steps have found something, and a product without a
 * delivery ends in ReportUndeliverable. Removed ads and bought suits are recorded in this section
 * of the save, while weapons are unlocked through ProductData.
 */
using System.Globalization;
using Newtonsoft.Json;
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Services.Ads;

namespace Rangefall.Services.Payments;

/// <summary>
/// Delivers what was paid for, and is the section of the save that remembers what was bought for good.
/// </summary>
public sealed class StoreData : BaseDataSave
{
    private const string WeaponWord = "weapon";
    private const int AppStorePaySource = 1;
    private const float GoldScatter = 100;

    [JsonProperty]
    public bool NoAds { get; set => Set(ref field, value); }

    /// <summary>The product ids of the gun suits that were bought.</summary>
    [JsonProperty]
    public List<string> OwnedProductList { get; } = [];

    private static ProductData Products => GameSettings.Instance.PlayerSaveData.ProductData;

    public void OnPurchaseCallback(IAPState state, string productId)
    {
        if (state != IAPState.PurchaseSucceed)
        {
            FloatingWindowController.Toast("Purchase_failed", FloatingWindowType.Red);
        }
        else if (TemplateDataManager.ShopDataManager.Get(productId) is { } row && DeliveryOf(row) is { } deliver)
        {
            FloatingWindowController.Toast("Purchase_succeed", FloatingWindowType.Green);
            Report(row);
            deliver();
        }
        else
        {
            ReportUndeliverable(productId);
        }
    }

    /// <summary>
    /// Also called by StoreManager.Purchase, for a product id without a row in the shop table.
    /// </summary>
    internal static void ReportUndeliverable(string productId)
    {
        Logger.LogErrorFormat($"what do you buy? unable to finish. >> {productId}");
        FloatingWindowController.Toast("Purchase_failed", FloatingWindowType.Red);
    }

    /// <summary>The end of a product id, from its last dot on.</summary>
    private static string LabelOf(string productId) => productId[Math.Max(productId.LastIndexOf('.'), 0)..];

    /// <summary>
    /// An id ending in ".weapon12" gives item 12. One with no number there, such as ".weapon",
    /// gives null, and DeliveryOf then has nothing to deliver.
    /// </summary>
    private static int? WeaponOf(string productId)
    {
        var digits = LabelOf(productId).TrimStart('.').Replace(WeaponWord, "");
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var itemId) ? itemId : null;
    }

    private static void Report(ShopTemplateData row)
    {
        var analytics = Platform.Current.Analytics;
        if (row.Type == ShopDataType.Consumable)
        {
            analytics.Pay(row.TaptapPrice, AppStorePaySource, coins: row.Value);
        }
        else
        {
            analytics.Pay(row.TaptapPrice, AppStorePaySource, row.ProductId, amount: 1, price: row.TaptapPrice);
        }

        analytics.Event(Statistics.EventId.ShopBuy, LabelOf(row.ProductId));
    }

    private static void GiveGold(ShopTemplateData row) => CoinController.AddObject(
        Screen.Rect.Center + Rand.InsideUnitCircle * GoldScatter,
        CoinController.Type.Gold,
        row.Value,
        Statistics.ItemSource.Pay,
        needNumberLable: true);

    /// <summary>What the words of a product's id call for, or null when they call for nothing.</summary>
    private Action? DeliveryOf(ShopTemplateData row) => (row.Type, row.ProductId) switch
    {
        (ShopDataType.Consumable, var id) => id.Contains("coin") ? () => GiveGold(row) : null,
        (_, var id) when id.Contains("noads") => () => RemoveAds(row),
        (_, var id) when id.Contains(WeaponWord) =>
            WeaponOf(id) is { } itemId ? () => Products.UnlockItem(itemId, needAnimation: true) : null,
        (_, var id) when id.Contains("gunsuit") && row.SuitSet.Length > 0 => () => GiveSuit(row),
        _ => null,
    };

    /// <summary>
    /// This product brings the gold of its row as well as the end of the banner.
    /// </summary>
    private void RemoveAds(ShopTemplateData row)
    {
        NoAds = true;
        AdsManager.Instance.HideBanner();
        GiveGold(row);
    }

    private void GiveSuit(ShopTemplateData row)
    {
        OwnedProductList.Add(row.ProductId);
        var refund = new ItemReturnGoldUtil();
        var weaponIds = row.SuitSet.Select(item => item.ItemId).ToList();
        // AddItem comes before UnlockItem for each weapon, because it counts only what is owned
        // already; the other way round, weapons new to the player would be paid back too. With one
        // of three weapons owned, at a price of 500, the player gets 500 gold.
        foreach (var id in weaponIds)
        {
            refund.AddItem(id);
            Products.UnlockItem(id, needAnimation: false);
        }

        GameController.Instance.PresentNewWeapons(weaponIds);
        refund.ReturnMoney();
        // Adding to OwnedProductList goes through no setter, unlike NoAds, so the change has to be
        // announced here.
        InvokeDataChange();
    }
}
