/*
 * Sends GET and form POST requests and blocks the calling thread until the whole reply is in. Both
 * public methods build a request with NewRequest and hand it to Send, which adds the headers,
 * makes a client for that one call and throws on an error status. The caller owns the returned
 * response and should dispose it.
 */
using System.Net;
using System.Text;
using Rangefall.Services;

namespace Rangefall.Foundation.Threading;

/// <summary>Blocking web requests, for worker threads. A failure, a time-out or an error status is thrown.</summary>
public static class HttpWebResponseUtils
{
    public const string DefaultUserAgent =
        "Mozilla/4.0 (compatible; MSIE 6.0; Windows NT 5.2; SV1; .NET CLR 1.1.4322; .NET CLR 2.0.50727)";

    /// <summary>The longest reply that is read, in bytes.</summary>
    public const int MaxReplyLength = 4 << 20;

    /// <param name="timeout">In milliseconds, for the whole reply.</param>
    public static HttpResponseMessage CreateGetHttpResponse(
        string? url, int? timeout = null, string? userAgent = null, CookieCollection? cookies = null)
    {
        using var request = NewRequest(HttpMethod.Get, url);
        return Send(request, timeout, userAgent, cookies);
    }

    /// <inheritdoc cref="CreateGetHttpResponse"/>
    public static HttpResponseMessage CreatePostHttpResponse(
        string? url,
        IEnumerable<KeyValuePair<string, string>> parameters,
        int? timeout,
        string? userAgent,
        Encoding requestEncoding,
        CookieCollection? cookies = null)
    {
        using var request = NewRequest(HttpMethod.Post, url);
        ArgumentNullException.ThrowIfNull(requestEncoding);
        if (request.RequestUri!.Scheme == Uri.UriSchemeHttps)
        {
            request.Version = HttpVersion.Version10;
        }

        // Keys and values are escaped before they are joined, so a value of "a b&c" travels as
        // "a+b%26c" and can't be taken for a second field.
        string Escape(string text) => System.Web.HttpUtility.UrlEncode(text, requestEncoding);
        var form = string.Join('&', parameters.Select(pair => $"{Escape(pair.Key)}={Escape(pair.Value)}"));
        request.Content = new ByteArrayContent(requestEncoding.GetBytes(form));
        request.Content.Headers.ContentType = new("application/x-www-form-urlencoded");
        return Send(request, timeout, userAgent, cookies);
    }

    /// <summary>
    /// Send disposes its client after each request, and disposeHandler: false keeps that from
    /// disposing the handler too. A reply longer than the buffer size makes the send throw.
    /// </summary>
    internal static HttpClient NewClient() =>
        new(new RedirectRule(Platform.Current.Web), disposeHandler: false)
        {
            MaxResponseContentBufferSize = MaxReplyLength,
        };

    private static HttpRequestMessage NewRequest(HttpMethod method, string? url) =>
        string.IsNullOrEmpty(url) ? throw new ArgumentNullException(nameof(url)) : new HttpRequestMessage(method, url);

    private static HttpResponseMessage Send(
        HttpRequestMessage request, int? timeout, string? userAgent, CookieCollection? cookies)
    {
        request.Headers.TryAddWithoutValidation(
            "User-Agent", string.IsNullOrEmpty(userAgent) ? DefaultUserAgent : userAgent);
        if (cookies is { Count: > 0 })
        {
            // The jar picks out the cookies whose domain, path and expiry suit the request's
            // address; the others aren't sent.
            var jar = new CookieContainer();
            jar.Add(cookies);
            request.Headers.TryAddWithoutValidation("Cookie", jar.GetCookieHeader(request.RequestUri!));
        }

        using var client = NewClient();
        // Without a timeout the client keeps HttpClient's own default of 100 seconds.
        if (timeout is { } milliseconds)
        {
            client.Timeout = TimeSpan.FromMilliseconds(milliseconds);
        }

        // SendAsync completes only once the body is buffered, so the reply stays readable after
        // the client is gone. GetResult throws the original exception, not an AggregateException.
        return client.SendAsync(request).GetAwaiter().GetResult().EnsureSuccessStatusCode();
    }
}
