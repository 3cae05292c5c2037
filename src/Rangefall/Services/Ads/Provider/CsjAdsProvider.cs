/*
 * Fits the ad network to the provider interface. The video and the interstitial each have a
 * handler of the same class, which keeps its own ad, state and load spacing; the banner is run by
 * this class itself. The constructor sets the slot ids, and a web config change replaces them for
 * later loads without touching ads that are loading or loaded.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Services.Ads.Provider;

/// <summary>Drives the ad network: one rewarded video, one interstitial and one banner at a time.</summary>
public sealed partial class CsjAdsProvider : IAdsProvider
{
    private readonly IAdNetwork _network;
    private readonly CsjFullScreenAdHandler _videoAdHandler;
    private readonly CsjFullScreenAdHandler _sheetAdHandler;
    private AdsRewardEventCallBack? _rewardEventCall;

    public CsjAdsProvider(IAdNetwork network, CsjAdsConfig? config)
    {
        _network = network;
        _videoAdHandler = new CsjFullScreenAdHandler(network, "video");
        _sheetAdHandler = new CsjFullScreenAdHandler(network, "sheet");
        SetConfig(config);
    }

    /// <summary>
    /// Kept in two places: the video handler reports the life of a video through it, and the field
    /// serves banner failures. The interstitial's handler gets none, so its closing is not taken
    /// for the end of a video.
    /// </summary>
    public void SetOnRewardEvent(AdsRewardEventCallBack callback) =>
        _videoAdHandler.RewardEventCallback = _rewardEventCall = callback;

    public void Initialize(AdsInitializeCallBack callback)
    {
        Logger.Log("start to initialize csj sdk");
        _network.Start((success, message) =>
        {
            Logger.LogWarningFormat($"initialize csj sdk, succ={success}, message={message}");
            callback(success, message);
        });
    }

    public void PreloadVideo(string scene)
    {
        Logger.LogFormat($"start to preload video scene {scene}");
        _videoAdHandler.Load();
    }

    public bool CanVideoShow(string scene)
    {
        if (_videoAdHandler.HasAd)
        {
            return true;
        }

        Logger.LogFormat($"preload when check can show, scene={scene}");
        PreloadVideo(scene);
        // The network answers in a later frame, so the load just asked for cannot change this
        // result; the caller has to ask again.
        return false;
    }

    public void PlayVideo(string scene) => _videoAdHandler.Show();

    public void PreloadSheet(string scene)
    {
        Logger.LogFormat($"start to preload sheet scene {scene}");
        _sheetAdHandler.Load();
    }

    public void ShowSheet(string scene) => _sheetAdHandler.Show();

    public void OnWebConfigChange(WebConfig webConfig) => SetConfig(webConfig.CsjConfig);

    /// <summary>
    /// Each list is chosen on its own: a config with two video ids and an empty banner list gives
    /// its own videos but the built-in banners. Without a config, all three are built in.
    /// </summary>
    private void SetConfig(CsjAdsConfig? config)
    {
        var builtIn = GameSettings.GameSettingInfo.AdSlots;
        _videoAdHandler.CodeIds = Either(config?.VideoCodeIds, builtIn.VideoCodeIds);
        _sheetAdHandler.CodeIds = Either(config?.InterstitialCodeIds, builtIn.InterstitialCodeIds);
        _bannerCodeIds = Either(config?.BannerCodeIds, builtIn.BannerCodeIds);

        // The pattern needs at least one element, so null and an empty array both take the
        // fallback.
        static string[] Either(string[]? given, string[] fallback) => given is [_, ..] ? given : fallback;
    }
}
