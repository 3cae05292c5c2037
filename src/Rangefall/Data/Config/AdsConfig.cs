namespace Rangefall.Data.Config;

/// <summary>When banners and interstitials are shown.</summary>
public sealed record AdsConfig
{
    public bool NeedBanner { get; init; }

    public AdsSheetConditionConfig? SheetConfig { get; init; }
}

/// <summary>The games and the seconds that lie between two interstitials.</summary>
public sealed record AdsSheetConditionConfig
{
    public int MaxPlayCount { get; init; } = 5;

    public int TimeOutIntervalS { get; init; } = 300;
}
