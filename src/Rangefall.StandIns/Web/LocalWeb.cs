using System.Net;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.StandIns.Web;

/// <summary>Answers, inside the process, for every web service without an address. The rest goes out.</summary>
public sealed class LocalWeb() : DelegatingHandler(new SocketsHttpHandler())
{
    /// <summary>A name that is reserved never to exist.</summary>
    public static Uri Address { get; } = new("http://stand-in.invalid/");

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) => request.RequestUri!.Host == Address.Host
        ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(Resources.FindText("Configs/" + WebConfigManager.SavedConfigFileName) ?? ""),
        })
        : base.SendAsync(request, cancellationToken);
}
