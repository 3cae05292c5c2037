/*
 * Takes the payment host's colon-separated messages apart and passes them to the StoreManager in
 * the player's save. AddPayment stores a started trade, and PaymentResultCallback later settles it
 * under the same trade id. The store is looked up afresh for each message, so nothing is kept here
 * in between.
 */
using System.Globalization;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Services.Payments;

/// <summary>Receives the payment host's messages. One that is malformed is ignored.</summary>
public sealed class PaymentCallbackManager : Component
{
    private const char Separator = ':';
    private const string AlipayMark = "a";
    private const string PaidCode = "0";
    private const string PendingCode = "1";

    private static StoreManager Store => GameSettings.Instance.PlayerSaveData.MyStoreManager;

    /// <param name="arg">"method:trade id:amount:product kind:product id".</param>
    public static void AddPayment(string arg)
    {
        Logger.LogFormat($"add payment{arg}");
        // The kind must match an enum name exactly, case included, which also keeps Enum.Parse
        // below from throwing. Parts after the fifth are ignored.
        if (arg.Split(Separator) is [var method, var tradeId, var amount, var kind, var productId, ..]
            && int.TryParse(amount, CultureInfo.InvariantCulture, out var gain)
            && Enum.IsDefined(typeof(ProductType), kind))
        {
            var via = method == AlipayMark ? PurchaseMethod.Alipay : PurchaseMethod.Wechat;
            Store.AddPayment(new PaymentItem(via, tradeId, gain, Enum.Parse<ProductType>(kind), productId));
        }
    }

    /// <param name="arg">"code:trade id", where 0 is paid, 1 is still pending and all else has failed.</param>
    public static void PaymentResultCallback(string arg)
    {
        Logger.LogFormat($"MY pay check callback{arg}");
        if (arg.Split(Separator) is not [var code, var tradeId, ..])
        {
            return;
        }

        Logger.LogFormat($"WX pay callback {code} {tradeId}");
        // A pending trade stays in the store, so that a later CheckPurchase asks about it again.
        if (code != PendingCode)
        {
            Store.PurchaseFinish(tradeId, isSucceed: code == PaidCode);
        }
    }

    public static void PaymentCheckPayCallback() => Store.CheckPurchase();

    /// <summary>
    /// Trades left pending by an earlier run are in the save, so they are asked about at start.
    /// </summary>
    protected override void OnStart() => Store.CheckPurchase();
}
