using Rangefall.Services.Analytics;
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

    /// <summary>What every web request is sent through.</summary>
    public required HttpMessageHandler Web { get; init; }
}
