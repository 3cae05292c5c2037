using Rangefall.Services;
using Rangefall.StandIns.Ads;
using Rangefall.StandIns.Web;

namespace Rangefall.StandIns;

/// <summary>Puts a stand-in behind every outside service.</summary>
public static class StandInPlatform
{
    public static Platform Create() => new()
    {
        Analytics = new LoggedAnalytics(),
        Social = new LoggedSocialService(),
        Sharing = new SavedPictureNotice(),
        Ads = new TipAdNetwork(),
        Payments = new TestCheckout(),
        AntiAddiction = new AdultAntiAddiction(),
        Web = new LocalWeb(),
        DefaultAddress = LocalWeb.Address,
    };
}
