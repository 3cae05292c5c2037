/*
 * Runs a purchase as a screen with three outcomes: paid, pending or declined. StartPayment opens
 * it after a short delay, and the player's choice goes to Trade, which records a new trade and
 * reports its result. A later check of a trade skips the screen and reports it as paid under the
 * same id.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Services.Payments;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.StandIns;

/// <summary>Takes the place of the payment host: the player picks the result, and no money moves.</summary>
/// <remarks>Only a trade that was left pending is ever asked about, and it has been paid by then.</remarks>
public sealed class TestCheckout : IPaymentHost
{
    private const int Paid = 0;
    private const int Pending = 1;
    private const int Declined = 2;

    public void StartPayment(PaymentOrder order) => Outside.Later(() => Show(order));

    public void WechatCheckPayment(string tradeId) => Outside.Later(() => Report(Paid, tradeId));

    public void AliCheckPayment(string tradeId) => WechatCheckPayment(tradeId);

    /// <summary>
    /// The result travels as code and trade id with a colon between them, so a pending trade starts
    /// with "1:".
    /// </summary>
    private static void Report(int code, string tradeId) =>
        PaymentCallbackManager.PaymentResultCallback($"{code}:{tradeId}");

    private static void Trade(PaymentOrder order, int code)
    {
        var tradeId = Guid.NewGuid().ToString("N");
        // The trade is added before its result is reported, so the record is there when a result
        // naming its id arrives.
        PaymentCallbackManager.AddPayment($"a:{tradeId}:{order.Value}:{order.Kind}:{order.ProductId}");
        Report(code, tradeId);
    }

    private static void Show(PaymentOrder order)
    {
        // Going back counts as declining: it too records a trade, then reports code 2.
        var screen = new OutsideScreen(onBack: () => Trade(order, Declined));
        var (pay, leavePending) = (Choice(Paid), Choice(Pending));
        Outside.Show("Checkout", screen, Skin.Backdrop(
            Skin.Card(width: 560,
                Skin.Title("Checkout_title"),
                Skin.Well(
                    Skin.InkedIcon(Icons.Shop, 96, Palette.Gold),
                    Skin.Literal(order.Name, TextStyles.Heading),
                    Skin.Literal($"¥{order.Price}", TextStyles.Score.Golden())).Padded(16).Aligned(Align.Stretch),
                Skin.Paragraph("Checkout_note"),
                Skin.MainButton("Checkout_pay", pay, Icons.Check).Aligned(Align.Stretch),
                Row(gap: 14,
                    Skin.TextButton(Finish.Coral, ButtonSize.Medium, "Checkout_decline", screen.Back).Flexible(),
                    Skin.TextButton(Finish.Cream, ButtonSize.Medium, "Checkout_pending", leavePending).Flexible())
                    .Aligned(Align.Stretch)),
            Outside.Tag("Checkout_standin").Anchored(Anchor.Bottom, y: 60)));

        // The trade id is made when the button is pressed, not when the screen is built. Answering
        // removes the screen first, then runs the trade.
        Action Choice(int code) => screen.Answering(() => Trade(order, code));
    }
}
