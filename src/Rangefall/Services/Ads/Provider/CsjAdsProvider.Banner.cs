/*
 * Loads and shows the banner, one at a time. ShowBanner starts a load if no banner is held, none
 * is loading and the spacing allows it; the network answers later through OnBannersLoaded or
 * OnBannerFailed. The ad field and the state move together: a banner is held exactly while the
 * state is Showing. From there only a dislike leads back to NotLoaded.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Services.Ads.Provider;

public sealed partial class CsjAdsProvider
{
    private const int BannerCount = 3;

    private static readonly TimeSpan _carouselInterval = TimeSpan.FromSeconds(30);

    private readonly LoadSpacing _bannerSpacing = new();
    private string[] _bannerCodeIds = [];
    private IBannerAd? _expressBannerAd;

    private enum BannerState
    {
        NotLoaded,
        Loading,
        Showing,
    }

    private BannerState BannerLoadState
    {
        get;
        set
        {
            // Logged before the assignment, while the backing field still holds the old state.
            Logger.LogWarningFormat($"[ads] banner state change from {field} to {value}");
            field = value;
        }
    }

    public void ShowBanner(AdSize size)
    {
        if (_expressBannerAd is not null)
        {
            return;
        }

        Logger.Log("[ads] start to load banner");
        // The state is tested before TryStart, because a successful TryStart records the time and
        // would use up the interval for a load that never begins.
        if (BannerLoadState != BannerState.NotLoaded)
        {
            Logger.LogWarning("banner state is not NotLoaded");
        }
        else if (!_bannerSpacing.TryStart())
        {
            Logger.LogWarningFormat($"load banner since last should more than {LoadSpacing.CheckIntervalS} seconds");
        }
        else
        {
            BannerLoadState = BannerState.Loading;
            var slot = new AdSlot(CsjAdsConfig.RandomOne(_bannerCodeIds)) { ViewSize = size, AdCount = BannerCount };
            Logger.LogFormat($"[ads] start to load banner, codeid={slot.CodeId}");
            _network.LoadBanners(slot, OnBannersLoaded, OnBannerFailed);
        }
    }

    /// <summary>The banner stays held, so none comes back in this run.</summary>
    public void HideBanner() => _expressBannerAd?.DestroyView();

    private void OnBannersLoaded(IReadOnlyList<IBannerAd> banners)
    {
        // An empty answer counts as a failed load and frees the state for another try. Of a longer
        // list, only the first banner is held and shown.
        if (banners is not [var banner, ..])
        {
            BannerLoadState = BannerState.NotLoaded;
            return;
        }

        Logger.Log("[ads] banner loaded, start to show");
        (_expressBannerAd, BannerLoadState) = (banner, BannerState.Showing);
        banner.Disliked += OnBannerDisliked;
        banner.Show(_carouselInterval);
    }

    private void OnBannerFailed(string message)
    {
        Logger.LogErrorFormat($"onExpressAdError: {message}");
        Logger.LogFormat(
            $"[ads] invoke reward, callback={_rewardEventCall}, event={AdEvents.FailedToLoad}, msg={message}");
        _rewardEventCall?.Invoke(AdEvents.FailedToLoad, message);
        BannerLoadState = BannerState.NotLoaded;
    }

    private void OnBannerDisliked(string reason)
    {
        Logger.LogErrorFormat($"express dislike OnSelected:{reason}");
        // Must run before the field is cleared, since HideBanner reaches the view through it.
        HideBanner();
        (_expressBannerAd, BannerLoadState) = (null, BannerState.NotLoaded);
        // Counts the 30 seconds anew from the dislike, not from the last load, so the next
        // ShowBanner cannot bring a banner back at once.
        _bannerSpacing.Restart();
    }
}
