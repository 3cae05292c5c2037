namespace Rangefall.Data.Config;

/// <summary>What the server may tune without a new build.</summary>
/// <remarks>Each download is read over the same object, so lists are arrays: they are replaced, not extended.</remarks>
public sealed record WebConfig
{
    public BaseVersionInfo[] Version { get; init; } = [];

    public OtherConfig OtherConfig { get; } = new();

    public CsjAdsConfig? CsjConfig { get; init; }

    public AdsConfig? AdsConfig { get; init; }
}

/// <summary>An update notice for a range of builds.</summary>
public sealed record BaseVersionInfo
{
    /// <summary>The lowest and the highest build that the notice is for.</summary>
    public int[] Range { get; init; } = [];

    /// <summary>The update cannot be declined.</summary>
    public bool Force { get; init; }

    public string Url { get; init; } = "";
}
