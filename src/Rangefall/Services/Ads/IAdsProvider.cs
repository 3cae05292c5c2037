using Rangefall.Data.Config;

namespace Rangefall.Services.Ads;

public delegate void AdsInitializeCallBack(bool success, string message);

/// <param name="eventName">One of <see cref="AdEvents"/>.</param>
public delegate void AdsRewardEventCallBack(string eventName, string msg);

/// <summary>Loads and shows the ads of one network. Whether an ad may be shown is not its business.</summary>
public interface IAdsProvider
{
    void Initialize(AdsInitializeCallBack callback);

    void PreloadVideo(string scene);

    /// <summary>Whether a video is loaded. Asking when none is starts a load.</summary>
    bool CanVideoShow(string scene);

    void PlayVideo(string scene);

    void ShowBanner(AdSize size);

    void HideBanner();

    void PreloadSheet(string scene);

    void ShowSheet(string scene);

    /// <summary>Comes before <see cref="Initialize"/>. The callback may be called on any thread.</summary>
    void SetOnRewardEvent(AdsRewardEventCallBack callback);

    void OnWebConfigChange(WebConfig webConfig);
}

/// <summary>A size in pixels.</summary>
public readonly record struct AdSize(int Width, int Height);

/// <summary>The names under which a provider reports the life of a video.</summary>
public static class AdEvents
{
    public const string Loaded = "onAdLoaded";
    public const string FailedToLoad = "onAdFailedToLoad";
    public const string Opened = "onAdOpened";
    public const string VideoStarted = "onRewardedVideoStarted";
    public const string Rewarded = "onRewarded";
    public const string Closed = "onAdClosed";
}
