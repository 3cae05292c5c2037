using Rangefall.Data.Tables;

namespace Rangefall.Data.Save;

/// <summary>A product that the player owns, or is working towards.</summary>
public sealed class ProductItem
{
    public int ItemId { get; init; }

    public bool IsUnlock { get; set; }

    public UnlockType UnlockType { get; set; }

    public int UnlockValue { get; set; }

    /// <summary>The days, videos or pieces that are still needed.</summary>
    public int LeftCount { get; set; }
}
