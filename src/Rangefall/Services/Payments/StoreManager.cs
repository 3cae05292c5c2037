using System.Globalization;
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Services.AntiAddiction;

namespace Rangefall.Services.Payments;

/// <summary>Starts purchases, and is the section of the save that keeps trades until their result is known.</summary>
public sealed class StoreManager : BaseDataSave
{
    private const int CentsPerYuan = 100;

    /// <summary>Raised with the product id for each trade that was paid. The first subscriber delivers it.</summary>
    public event Action<IAPState, string>? OnPurchaseStateChanged;

    /// <summary>The pending trades, by trade id.</summary>
    [JsonProperty]
    public Dictionary<string, PaymentItem> PaymentList { get; } = [];

    private static IPaymentHost Host => Platform.Current.Payments;

    public void Purchase(string productId)
    {
        if (TemplateDataManager.ShopDataManager.Get(productId) is not { } row)
        {
            StoreData.ReportUndeliverable(productId);
            return;
        }

        GameController.Instance.AntiAddictionManager.CheckPayLimit(row.TaptapPrice * CentsPerYuan, (code, _) =>
        {
            if (code == AntiAddictionCode.PayLimited)
            {
                var text = Localization.Get("UI_REALNAME_needverify");
                FloatingWindowController.SimpleFloatPrompt(text, FloatingWindowType.Red);
            }
            else
            {
                OpenPayCheckDialog(row);
            }
        });
    }

    /// <summary>Asks the host about every pending trade.</summary>
    public void CheckPurchase()
    {
        foreach (var (tradeId, trade) in PaymentList.ToList())
        {
            Logger.LogFormat($"Check purchase {tradeId}");
            if (trade.PurchaseMethodType == PurchaseMethod.Wechat)
            {
                Host.WechatCheckPayment(tradeId);
            }
            else if (trade.PurchaseMethodType == PurchaseMethod.Alipay)
            {
                Host.AliCheckPayment(tradeId);
            }
        }
    }

    public void AddPayment(PaymentItem item)
    {
        PaymentList.TryAdd(item.PurchaseTradeId, item);
        InvokeDataChange();
    }

    public void PurchaseFinish(string tradeId, bool isSucceed)
    {
        CloseIfOpen(WindowIds.Waiting);
        CloseIfOpen(WindowIds.CommonDialog);
        if (tradeId.Length == 0)
        {
            return;
        }

        // Dropped first, so that no save holds both the goods and a trade that would bring them again.
        PaymentList.Remove(tradeId, out var item);
        InvokeDataChange();
        if (isSucceed && item is not null)
        {
            Logger.Log("purchase finish1");
            OnPurchaseStateChanged?.Invoke(IAPState.PurchaseSucceed, item.ProductId);
            Logger.Log("purchase finish2");
        }

        Logger.Log("purchase finish3");
    }

    private static void CloseIfOpen(string windowId)
    {
        if (WindowManager.Instance.GetWindowBy(windowId) is { } window)
        {
            WindowManager.Instance.CloseWindow(window);
        }
    }

    // The dialog stays behind the host's screen, for a player who has paid and hears nothing.
    private void OpenPayCheckDialog(ShopTemplateData row) => WindowManager.Instance.OpenWindow(
        WindowIds.CommonDialog,
        openAction: _ => StartPayment(row),
        rawContext: new CommonDialogContext
        {
            Title = Localization.Get("Check_Pay_title"),
            Content = Localization.Get("Check_Pay_content"),
            OkText = Localization.Get("Check_Pay_ok"),
            CancelText = Localization.Get("Check_Pay_cancel"),
            OkActionCallback = CheckPurchase,
        });

    private void StartPayment(ShopTemplateData row)
    {
        var kind = row.Type == ShopDataType.Consumable ? ProductType.Consumable : ProductType.NonConsumable;
        Host.StartPayment(new PaymentOrder(
            MyUtils.GenerateUID(),
            row.TaptapPrice.ToString(CultureInfo.InvariantCulture),
            Localization.Get(row.ProductId),
            row.Value.ToString(CultureInfo.InvariantCulture),
            kind.ToString(),
            row.ProductId,
            GameSettings.OtherConfig.DefaultPayButtonIndex));
        InvokeDataChange();
    }
}

/// <summary>How a purchase stands.</summary>
public enum IAPState
{
    PurchaseSucceed,
    PurchaseFailed,
    PurchasePending,
}
