using Newtonsoft.Json;
using Rangefall.Data.Save;

namespace Rangefall.Services.Payments;

/// <summary>The section of the save that keeps trades until their result is known.</summary>
public sealed class StoreManager : BaseDataSave
{
    /// <summary>The pending trades, by trade id.</summary>
    [JsonProperty]
    public Dictionary<string, PaymentItem> PaymentList { get; } = [];
}
