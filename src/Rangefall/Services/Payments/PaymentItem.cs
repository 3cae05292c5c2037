namespace Rangefall.Services.Payments;

/// <summary>A trade that the host has started and not yet settled.</summary>
public sealed record PaymentItem(
    PurchaseMethod PurchaseMethodType,
    string PurchaseTradeId,
    int PurchaseGainNumber,
    ProductType ProductType,
    string ProductId);

/// <summary>The service through which a trade is paid.</summary>
public enum PurchaseMethod
{
    None,
    Wechat,
    Alipay,
    AppStore,
}

/// <summary>The kinds of product that the host knows.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
