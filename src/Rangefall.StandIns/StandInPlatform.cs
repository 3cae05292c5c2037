using Rangefall.Services;

namespace Rangefall.StandIns;

/// <summary>Puts a stand-in behind every outside service.</summary>
public static class StandInPlatform
{
    public static Platform Create() => new()
    {
        Analytics = new LoggedAnalytics(),
        Social = new LoggedSocialService(),
        Web = new SocketsHttpHandler(),
    };
}
