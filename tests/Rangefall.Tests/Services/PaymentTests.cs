/*
 * Follows purchases from the shop to the delivered goods: paid, declined, left pending, refused by
 * the pay limit, or not deliverable. Most tests begin with Purchase on the store manager and
 * answer the checkout window. Others call OnPurchaseCallback or PaymentCallbackManager directly,
 * to report a result without a checkout. Open trades sit in PaymentList until they are settled,
 * which is how a pending one survives a restart. The last test swaps in Host to see the exact
 * orders and checks that the game sends.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Services;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Payments;
using Rangefall.StandIns;

namespace Rangefall.Tests.Services;

public sealed class PaymentTests
{
    private const string Prefix = "com.orbilo.rangefall.";
    /// <summary>
    /// Delivered gold is given this long to arrive before the balance is compared, as a check
    /// straight after the payment could come too early.
    /// </summary>
    private const float FlightSeconds = 4;

    [Theory]
    [InlineData("coin1", "Checkout_pay", 3000, false)]
    [InlineData("noads", "Checkout_pay", 2000, true)]
    [InlineData("noads", "Checkout_decline", 0, false)]
    public void Only_a_paid_product_is_delivered(string product, string answer, int gold, bool noAds)
    {
        using var game = TestGame.Start();
        var before = game.StoredGold;

        game.Save.MyStoreManager.Purchase(Prefix + product);
        game.Pay(answer);

        // A declined checkout is not a failure: neither message may show.
        Assert.Equal((gold > 0, false), (game.Shows("Purchase_succeed"), game.Shows("Purchase_failed")));
        game.Run(FlightSeconds);
        Assert.Equal((gold, noAds), (game.StoredGold - before, game.Save.MyStoreData.NoAds));
        // Declined trades leave the list too, so the next start has nothing to ask about.
        Assert.Empty(game.Save.MyStoreManager.PaymentList);
        Assert.DoesNotContain(WindowIds.CommonDialog, game.Windows);
    }

    [Fact]
    public void A_pending_purchase_is_delivered_exactly_once_after_a_restart()
    {
        using var game = TestGame.Start();
        var before = game.StoredGold;
        game.Save.MyStoreManager.Purchase(Prefix + "coin1");
        game.Pay("Checkout_pending");
        // Closing the question about the payment must not settle it: the trade stays in the list
        // and no gold comes.
        game.Click("Check_Pay_cancel");
        game.Run(FlightSeconds);
        var tradeId = Assert.Single(game.Save.MyStoreManager.PaymentList).Key;
        Assert.Equal(before, game.StoredGold);

        // The first restart delivers the 3000. The repeated result for the same trade, and the
        // second restart, must then add nothing.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            game.Restart();
            game.Run(FlightSeconds);
            Assert.Equal(before + 3000, game.StoredGold);
            PaymentCallbackManager.PaymentResultCallback($"0:{tradeId}");
            game.Run(FlightSeconds);
        }

        Assert.Equal(before + 3000, game.StoredGold);
    }

    [Fact]
    public void A_suit_gives_gold_back_for_a_gun_that_was_bought_before()
    {
        using var game = TestGame.Start();
        var before = game.StoredGold;

        game.Save.MyStoreData.OnPurchaseCallback(IAPState.PurchaseSucceed, Prefix + "weapon1016");
        game.Save.MyStoreData.OnPurchaseCallback(IAPState.PurchaseSucceed, Prefix + "gunsuit");
        game.Run(FlightSeconds);

        Assert.All([1016, 1103, 1112], id => Assert.True(game.Save.ProductData.IsOwned(id)));
        // The gun was owned before the suit that contains it, so its price comes back as gold. The
        // product list names just the suit.
        Assert.Equal(TemplateDataManager.ItemTemplateManager.Get(1016)!.Price, game.StoredGold - before);
        Assert.Equal([Prefix + "gunsuit"], game.Save.MyStoreData.OwnedProductList);
        Assert.Contains("[analytics]event ShopBuy, label=.weapon1016", game.Log.Lines);
    }

    [Fact]
    public void What_cannot_be_delivered_is_reported_as_a_failure()
    {
        using var game = TestGame.Start();
        game.Log.ExpectError("what do you buy?");
        // As a consumable, this product has nothing that could be delivered, so even a successful
        // payment must end in the failure message. With the unknown product that makes two.
        TemplateDataManager.ShopDataManager.Get(Prefix + "noads")!.Type = ShopDataType.Consumable;

        game.Save.MyStoreManager.Purchase("no such product");
        game.Save.MyStoreData.OnPurchaseCallback(IAPState.PurchaseSucceed, Prefix + "noads");
        game.Settle();

        Assert.Equal(2, game.Texts.Count(Localization.Get("Purchase_failed").Equals));
        Assert.False(game.Shows("Purchase_succeed"));
    }

    [Fact]
    public void A_limited_player_cannot_pay_although_the_login_answers_first()
    {
        // The limit is set before the purchase, which must wait for the answer to its own check
        // and then ask for verification without opening the checkout.
        using var game = TestGame.Start();
        ((AdultAntiAddiction)Platform.Current.AntiAddiction).PayLimitCode = AntiAddictionCode.PayLimited;
        game.Run(6);

        game.Save.MyStoreManager.Purchase(Prefix + "coin1");
        game.Run(1);

        Assert.True(game.Shows("UI_REALNAME_needverify"));
        Assert.False(game.Shows("Checkout"));
    }

    [Fact]
    public void The_host_is_spoken_to_in_its_own_words_and_its_malformed_messages_are_ignored()
    {
        var host = new Host();
        using var game = TestGame.Start(services: platform => platform with { Payments = host });
        game.Save.MyStoreManager.Purchase(Prefix + "coin1");
        game.Run(1);
        var name = Localization.Get(Prefix + "coin1");
        // The order id is made by the game, so it is taken from the order itself and only the
        // other fields are really compared.
        Assert.Equal(new(host.Order!.Id, "6", name, "3000", "Consumable", Prefix + "coin1", "0"), host.Order);

        // The fields are channel, trade, amount, type and product. T1 and T2 are kept. The rest
        // fail in turn: a trade already listed, a missing field, an amount that is no number, a
        // type in the wrong case and a type given as a number.
        string[] messages =
        [
            "a:T1:5:Consumable:p", "w:T2:5:NonConsumable:p", "w:T1:5:Consumable:again",
            "a:T3:5:Consumable", "a:T4:many:Consumable:p", "a:T5:5:consumable:p", "a:T6:5:0:p",
        ];
        Array.ForEach(messages, PaymentCallbackManager.AddPayment);
        // None of these results settles T1, which is still there to be checked after the click.
        Array.ForEach(["0", "", "1:T1"], PaymentCallbackManager.PaymentResultCallback);
        game.Click("Check_Pay_ok");

        Assert.Equal(["Ali T1", "Wechat T2"], host.Checks);
    }

    /// <summary>
    /// Records what the game asks for and never reports back, so trades change only through the
    /// messages the test sends itself.
    /// </summary>
    private sealed class Host : IPaymentHost
    {
        public PaymentOrder? Order { get; private set; }

        public List<string> Checks { get; } = [];

        public void StartPayment(PaymentOrder order) => Order = order;

        public void WechatCheckPayment(string tradeId) => Checks.Add($"Wechat {tradeId}");

        public void AliCheckPayment(string tradeId) => Checks.Add($"Ali {tradeId}");
    }
}
