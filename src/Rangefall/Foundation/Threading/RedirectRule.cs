using System.Net;

namespace Rangefall.Foundation.Threading;

/// <summary>
/// Follows a service's redirects, but only to a web address that is as safe as the one asked for: never to another
/// kind of address, and never from https down to http.
/// </summary>
/// <remarks>A service that has moved to https is followed there.</remarks>
public sealed class RedirectRule(HttpMessageHandler web) : DelegatingHandler(web)
{
    private const int MostRedirects = 5;

    // A cookie or a login is for the place that it was meant for.
    private static readonly string[] _privateHeaders = ["Cookie", "Authorization"];

    public static bool MayFollow(Uri from, Uri to) =>
        to.Scheme is "http" or "https" && !(from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp);

    protected override async System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        for (var redirects = 0; redirects < MostRedirects && Target(request, response) is { } target; redirects++)
        {
            if (!MayFollow(request.RequestUri!, target))
            {
                Log.Warning($"[web]Not following a redirect from {request.RequestUri} to {target}.");
                return response;
            }

            request = Follow(request, target, response.StatusCode);
            response.Dispose();
            response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }

        return response;
    }

    private static Uri? Target(HttpRequestMessage request, HttpResponseMessage response) =>
        (int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } location
            ? new Uri(request.RequestUri!, location)
            : null;

    private static HttpRequestMessage Follow(HttpRequestMessage request, Uri target, HttpStatusCode status)
    {
        // Only these two ask for the same request again; after the others, a browser fetches the new address.
        var isRepeated = status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
        var next = new HttpRequestMessage(isRepeated ? request.Method : HttpMethod.Get, target)
        {
            Content = isRepeated ? request.Content : null,
            Version = request.Version,
        };
        var place = UriComponents.SchemeAndServer;
        var isSamePlace = Uri.Compare(target, request.RequestUri, place, UriFormat.Unescaped, default) == 0;
        foreach (var (name, values) in request.Headers)
        {
            if (isSamePlace || !_privateHeaders.Contains(name, StringComparer.OrdinalIgnoreCase))
            {
                next.Headers.TryAddWithoutValidation(name, values);
            }
        }

        return next;
    }
}
