using Rangefall.Services.Ads;
using Rangefall.Services.Ads.Provider;

namespace Rangefall.StandIns.Ads;

/// <summary>Takes the place of an ad network: every ad is one of the game's tips, and none fails to load.</summary>
public sealed class TipAdNetwork : IAdNetwork
{
    private int _tipsGiven;

    public void Start(AdsInitializeCallBack started) => Outside.Later(() => started(true, "tips in place of ads"));

    public void LoadFullScreenAd(AdSlot slot, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Outside.Later(() => loaded(new TipVideo(NextTip())));

    public void LoadBanners(AdSlot slot, Action<IReadOnlyList<IBannerAd>> loaded, Action<string> failed) =>
        Outside.Later(() => loaded([new TipBanner(slot.ViewSize, NextTip)]));

    private Tip NextTip() => Tip.All[_tipsGiven++ % Tip.All.Count];
}
