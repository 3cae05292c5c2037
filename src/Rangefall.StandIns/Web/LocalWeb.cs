using System.Net;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.StandIns.Web;

/// <summary>Answers inside the process for every web service without an address. Other requests go out.</summary>
/// <remarks>A worker answers, in the order of the requests, because a write to the store outlasts a frame.</remarks>
/// <param name="storePath">Takes the place of the setting that says where the services keep their data.</param>
public sealed class LocalWeb(string? storePath = null)
    : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false })
{
    private readonly ServiceStore _store = new(storePath);
    private readonly Lock _lock = new();
    private Task _lastAnswer = Task.CompletedTask;

    /// <summary>A name that is reserved never to exist.</summary>
    public static Uri Address { get; } = new("http://stand-in.invalid/");

    /// <summary>Answers within the call instead, so that a reply comes in the same frame of every test run.</summary>
    public bool AnswersAtOnce { get; init; }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri!.Host != Address.Host)
        {
            return base.SendAsync(request, cancellationToken);
        }

        var (path, fields) = (request.RequestUri.AbsolutePath, new Fields(request));
        if (AnswersAtOnce)
        {
            return Task.FromResult(Answer(path, fields));
        }

        lock (_lock)
        {
            var answer = _lastAnswer.ContinueWith(_ => Answer(path, fields), TaskScheduler.Default);
            _lastAnswer = answer;
            return answer;
        }
    }

    private HttpResponseMessage Answer(string path, Fields fields)
    {
        try
        {
            return Route(path, fields) switch
            {
                null => new(HttpStatusCode.NotFound),
                string text => new() { Content = new StringContent(text) },
                var record => new() { Content = new StringContent(JsonConvert.SerializeObject(record)) },
            };
        }
        catch (SqliteException exception)
        {
            Log.Warning($"[services]The store failed: {exception.Message}");
            return new(HttpStatusCode.InternalServerError);
        }
    }

    private object? Route(string path, Fields fields) => path switch
    {
        // Whatever is downloaded replaces the cache, so an empty answer would lose the built-in values.
        "/" => Resources.FindText("Configs/" + WebConfigManager.SavedConfigFileName),
        "/realname/v1/fcm/loginout" => new { code = 0 },
        "/lbv3/user_update.php" => new BoardService(_store).Rename(fields),
        "/lbv3/add.php" => new BoardService(_store).Add(fields),
        "/lbv3/get_list.php" => new BoardService(_store).List(fields),
        "/lbv3/get_one.php" => new BoardService(_store).One(fields),
        "/data_transfer/upload_data.php" => new TransferService(_store).Upload(fields),
        "/data_transfer/download_data.php" => new TransferService(_store).Download(fields),
        "/code/exchange.php" => new RedeemService(_store).Exchange(fields),
        _ => null,
    };
}
