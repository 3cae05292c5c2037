/*
 * Picks the ad rules in force, preferring the web configuration and falling back to built-in
 * defaults.
 */
using Rangefall.Data.Config;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Services.Ads;

/// <summary>The rules for banners and interstitials that hold now.</summary>
public static class AdsConfigInstance
{
    public static AdsConfig DefaultConfig { get; } = new()
    {
        NeedBanner = true,
        SheetConfig = new() { MaxPlayCount = 5, TimeOutIntervalS = 240 },
    };

    /// <summary>
    /// A web configuration without a sheet borrows only the default sheet; its other settings still
    /// hold.
    /// </summary>
    public static AdsSheetConditionConfig SheetConfig => GetAdsConfig().SheetConfig ?? DefaultConfig.SheetConfig!;

    public static AdsConfig GetAdsConfig() => WebConfigManager.Instance?.Config.AdsConfig ?? DefaultConfig;
}
