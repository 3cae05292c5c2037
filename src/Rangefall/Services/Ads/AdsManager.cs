/*
 * Gates ads behind the player's save, the ads config and the conditions, then hands the request to
 * a single provider. Init makes that provider if none was given, hooks up the reward callback and
 * starts it; a successful start preloads the ads and asks for the banner. The NoAds flag in the
 * save holds back the banner and the interstitial, while the video is still preloaded. Until Init
 * has run, Provider may be null, and the calls here then pass their checks without reaching a
 * network.
 */
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Services.Ads.Provider;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Services.Ads;

/// <summary>The one front end for ads: it decides whether a banner, an interstitial or a video may be shown.</summary>
public sealed partial class AdsManager : Component
{
    private static readonly AdSize _bannerSize = new(600, 60);

    public static AdsManager Instance { get; internal set; } = null!;

    public static string HomePageId => Placements.HomePageId;

    public static string RebornId => Placements.RebornId;

    public static string DoubleCoinId => Placements.DoubleCoinId;

    public static string GameFinishSheetId => Placements.GameFinishSheetId;

    public static string BuyWeaponId => Placements.BuyWeaponId;

    /// <summary>Made by <see cref="Init"/>, unless another was given.</summary>
    public IAdsProvider? Provider { get; set; }

    private static AdPlacements Placements => GameSettings.GameSettingInfo.AdPlacements;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    private static bool NoAds => Save.MyStoreData.NoAds;

    public void Init()
    {
        Provider ??= new CsjAdsProvider(Platform.Current.Ads, WebConfigManager.Instance?.Config.CsjConfig);
        // Comes before Initialize, because a successful start loads a video at once and its events
        // need a listener.
        Provider.SetOnRewardEvent(OnRewardEvent);
        Provider.Initialize((success, message) =>
        {
            Logger.LogFormat($"[ads]init sdk state, succ={success}, message={message}");
            if (success)
            {
                PreloadAds();
                ShowBanner();
            }
        });
    }

    public void PreloadAds()
    {
        // In CsjAdsProvider the scene text goes no further than the log; it does not select the ad
        // slot.
        Provider?.PreloadVideo("test scene");
        if (!NoAds)
        {
            Provider?.PreloadSheet("test sheet");
        }
    }

    /// <summary>Shows the interstitial, if one is due.</summary>
    public void ShowSheet()
    {
        // NoAds is tested first because a yes from CheckCondition resets the play count and the
        // timer, so asking has a side effect.
        if (!NoAds && ConditionManager.Instance.CheckCondition(ConditionType.AdsSheet))
        {
            Provider?.ShowSheet(GameFinishSheetId);
        }
    }

    public void ShowBanner()
    {
        if (AdsConfigInstance.GetAdsConfig().NeedBanner && !NoAds)
        {
            Provider?.ShowBanner(_bannerSize);
        }
    }

    public void HideBanner() => Provider?.HideBanner();

    public void OnWebConfigChange(WebConfig config)
    {
        Logger.LogFormat($"[ads]web config change, config={JsonConvert.SerializeObject(config.CsjConfig)}");
        Provider?.OnWebConfigChange(config);
    }

    protected override void OnCreate()
    {
        // An instance that still exists keeps its place, so a second component does not displace
        // the one that holds the provider.
        if (!Instance.Exists())
        {
            Instance = this;
        }
    }
}
