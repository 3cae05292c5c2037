namespace Rangefall.Bench.Soak;

/// <summary>Lets the stand-ins answer, and spoils what they say.</summary>
/// <param name="spoil">Makes the reply from the path of the request and the sound reply.</param>
internal sealed class DamagedWeb(HttpMessageHandler sound, Func<string, string, string> spoil)
    : DelegatingHandler(sound)
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        var text = await reply.Content.ReadAsStringAsync(cancellationToken);
        reply.Content = new StringContent(spoil(request.RequestUri!.AbsolutePath, text));
        return reply;
    }
}
