using Rangefall.Services;

namespace Rangefall.Bench.Soak;

/// <summary>Lets the stand-ins answer, and spoils most of what they say.</summary>
internal sealed class DamagedWeb(HttpMessageHandler sound, Damage damage, Func<string, bool> spoils)
    : DelegatingHandler(sound)
{
    /// <param name="spoils">Chooses by the path of the request.</param>
    public static Func<Platform, Platform> Attach(Damage damage, Func<string, bool> spoils) =>
        platform => platform with { Web = new DamagedWeb(platform.Web, damage, spoils) };

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        if (spoils(request.RequestUri!.AbsolutePath))
        {
            reply.Content = new StringContent(damage.Text(await reply.Content.ReadAsStringAsync(cancellationToken)));
        }

        return reply;
    }
}
