using System.Net;

namespace Rangefall.Services.WebConfiguration;

/// <summary>A download, as it is handed from the main thread to a worker and back.</summary>
internal sealed class HttpRequestHelper
{
    /// <summary>Null when the text comes from the cache.</summary>
    public string? Url { get; init; }

    public HttpStatusCode Code { get; set; } = HttpStatusCode.Accepted;

    public string ResultString { get; set; } = "";

    public string ErrorMsg { get; set; } = "";
}
