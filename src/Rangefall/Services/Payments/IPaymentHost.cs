namespace Rangefall.Services.Payments;

/// <summary>
/// The host that takes money. It answers later, with messages to <see cref="PaymentCallbackManager"/>.
/// </summary>
public interface IPaymentHost
{
    void StartPayment(PaymentOrder order);

    /// <summary>Asks for the result of a trade again, which may be one of an earlier run.</summary>
    void WechatCheckPayment(string tradeId);

    /// <inheritdoc cref="WechatCheckPayment"/>
    void AliCheckPayment(string tradeId);
}

/// <summary>The seven texts that start a payment, in the host's order.</summary>
/// <param name="Price">In whole yuan.</param>
/// <param name="Value">The gold that the product gives.</param>
/// <param name="Kind">The name of a <see cref="ProductType"/>.</param>
public sealed record PaymentOrder(
    string Id, string Price, string Name, string Value, string Kind, string ProductId, string PayButtonIndex);
