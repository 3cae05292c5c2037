using System.Text;
using Newtonsoft.Json;
using Rangefall.Foundation.Threading;

namespace Rangefall.Services.Web;

/// <summary>A web request that a routine waits for: <c>yield return call.Send();</c>. It never throws.</summary>
public sealed class WebCall
{
    // The waiting window cannot be closed while it is still loading, and would only flicker.
    private const float ShortestSeconds = 0.3f;

    private readonly string _url;
    private readonly (string Name, string Value)[]? _form;

    private WebCall(string url, (string Name, string Value)[]? form) => (_url, _form) = (url, form);

    /// <summary>Real seconds for the whole reply. By default it ends before the waiting window gives up.</summary>
    public float TimeOut { get; set; } = 8;

    /// <summary>The reply, or the empty text when the request has failed.</summary>
    public string Text { get; private set; } = "";

    /// <summary>What went wrong, or null.</summary>
    public string? Error { get; private set; }

    public static WebCall Get(string url) => new(url, null);

    public static WebCall Post(string url, params (string Name, string Value)[] form) => new(url, form);

    /// <summary>The reply as a JSON record, or null when it is not one.</summary>
    public T? Json<T>()
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(
                Text, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });
        }
        catch (JsonException)
        {
            // Not logged, because the message quotes the reply.
            return null;
        }
    }

    public Wait Send() => Wait.For(Run());

    private IEnumerator<Wait> Run()
    {
        var start = Time.RealNow;
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(TimeOut));
        var exchange = Exchange(giveUp.Token);
        yield return Wait.RealSeconds(ShortestSeconds);
        yield return Wait.Until(() => exchange.IsCompleted || Time.RealNow - start >= TimeOut);

        (Text, Error) = exchange.IsCompletedSuccessfully
            ? (exchange.Result, null)
            : ("", exchange.Exception?.InnerException?.Message ?? "Request timeout");
        giveUp.Cancel();
    }

    private async System.Threading.Tasks.Task<string> Exchange(CancellationToken giveUp)
    {
        var platform = Platform.Current;
        using var request = new HttpRequestMessage(
            _form is null ? HttpMethod.Get : HttpMethod.Post, platform.AddressOf(_url));
        if (_form is not null)
        {
            request.Content = new FormUrlEncodedContent(
                _form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        }

        using var client = HttpWebResponseUtils.NewClient();
        using var response = await client.SendAsync(request, giveUp).ConfigureAwait(false);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(giveUp).ConfigureAwait(false);
        return Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
    }
}
