using Rangefall.Services.Ads.Provider;
using Rangefall.Services.Analytics;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Payments;
using Rangefall.Services.Share;
using Rangefall.Services.Social;

namespace Rangefall.Services;

/// <summary>
/// The outside services that the game talks to. Whoever starts the game says what stands behind each.
/// </summary>
public sealed record Platform
{
    public static Platform Current { get; internal set; } = null!;

    public required IAnalytics Analytics { get; init; }

    public required ISocialService Social { get; init; }

    public required IShareSheet Sharing { get; init; }

    public required IAdNetwork Ads { get; init; }

    public required IPaymentHost Payments { get; init; }

    public required IAntiAddictionService AntiAddiction { get; init; }

    /// <summary>What every web request is sent through. It follows no redirect: the game chooses which.</summary>
    public required HttpMessageHandler Web { get; init; }

    /// <summary>Where the requests go of a service whose address is not set.</summary>
    public required Uri DefaultAddress { get; init; }

    /// <summary>An absolute address as it is, and anything else under <see cref="DefaultAddress"/>.</summary>
    public string AddressOf(string url) => url.Contains("://") ? url : DefaultAddress + url.TrimStart('/');
}
