using Newtonsoft.Json;
using Rangefall.Data.Save;

namespace Rangefall.Services.Payments;

/// <summary>The section of the save that remembers what was bought for good.</summary>
public sealed class StoreData : BaseDataSave
{
    [JsonProperty]
    public bool NoAds { get; set => Set(ref field, value); }

    /// <summary>The product ids of the gun suits that were bought.</summary>
    [JsonProperty]
    public List<string> OwnedProductList { get; } = [];
}
