/*
 * Keeps the game's web configuration current from two sources that share one path. On creation it
 * applies the cached text, and on start a worker downloads a newer one and queues it for the main
 * thread. Only the download runs on the worker; the configuration, the table rows and the event
 * are touched by Apply alone. A text is cached after it has been applied and its listeners have
 * run.
 */
using System.Net;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Threading;
using Rangefall.Foundation.Threading.MultiThread;
using Rangefall.Game.Flow;

namespace Rangefall.Services.WebConfiguration;

/// <summary>Holds the web configuration: first the cached or built-in one, then the one that it downloads.</summary>
public sealed class WebConfigManager : Component
{
    public const string SavedConfigFileName = "webconfigcache";

    private const int HttpTimeOutMilliseconds = 30_000;

    /// <summary>
    /// Volatile because the worker clears it while other threads may read it.
    /// </summary>
    private volatile bool _isDownloading;

    /// <summary>Raised on the main thread whenever a text has been applied.</summary>
    public event Action<WebConfig>? OnWebConfigGotEvent;

    public static WebConfigManager? Instance { get; private set; }

    /// <summary>Changed in place, never replaced.</summary>
    public WebConfig Config { get; } = new();

    /// <summary>True until the worker has handed its result to the main thread's queue.</summary>
    public bool IsDownloading => _isDownloading;

    internal static void Reset() => Instance = null;

    protected override void OnCreate()
    {
        Instance = this;
        // A null or empty text leaves the configuration at its initial values until the download
        // arrives.
        if (ReadCache() is { Length: > 0 } text)
        {
            Apply(new HttpRequestHelper { Code = HttpStatusCode.OK, ResultString = text });
            Logger.LogFormat($"read webconfig from cache, hashcode={text.GetHashCode()}");
        }
    }

    protected override void OnStart()
    {
        // The address and the game controller are fetched here, before the worker starts, so that
        // it only uses what it has captured.
        var request = new HttpRequestHelper { Url = Platform.Current.AddressOf(GameSettings.WebConfigUrl) };
        var game = GameController.Instance;
        _isDownloading = true;
        Task.RunTask(new Task
        {
            WaitCallback = _ =>
            {
                // The order matters: once the flag is false the result is already queued, though
                // it may not have been applied yet.
                Fetch(request);
                game.RunInGameThread(() => Apply(request));
                _isDownloading = false;
            },
        });
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void ReportFailure(string reason) => Logger.LogWarningFormat($"fail to check new version, {reason}");

    private static string? ReadCache()
    {
        // A damaged cache is set aside, and the copy under "Configs/" is read in its place.
        // Exceptions that IsDamage doesn't recognise pass through.
        try
        {
            return FileHelper.ReadFileInPersistentOrDefault(SavedConfigFileName, needDecrypted: true);
        }
        catch (Exception e) when (SaveFile.IsDamage(e))
        {
            Logger.LogWarningFormat($"fail to read webconfig from cache, {e.Message}");
            FileHelper.TrySetAside(SavedConfigFileName);
            return FileHelper.SimpleLoad("Configs/" + SavedConfigFileName);
        }
    }

    /// <summary>
    /// Runs on the worker and reports only through the request. Every failure ends with the same
    /// code, whatever its cause, so the message alone tells them apart.
    /// </summary>
    private static void Fetch(HttpRequestHelper request)
    {
        request.Code = HttpStatusCode.Continue;
        try
        {
            using var response = HttpWebResponseUtils.CreateGetHttpResponse(request.Url, HttpTimeOutMilliseconds);
            using var body = new StreamReader(response.Content.ReadAsStream());
            (request.ResultString, request.Code, request.ErrorMsg) = (body.ReadToEnd(), HttpStatusCode.OK, "ok");
        }
        catch (Exception e)
        {
            ReportFailure(e.Message);
            (request.Code, request.ErrorMsg) = (HttpStatusCode.RequestTimeout, e.Message);
        }
    }

    private void Apply(HttpRequestHelper request)
    {
        Logger.LogFormat($"receive http from url:{request.Url}");
        if (request.Code != HttpStatusCode.OK)
        {
            ReportFailure(request.ErrorMsg);
            return;
        }

        try
        {
            // Writing comes last, so a text that fails to parse, or makes a listener throw, is not
            // cached. What it had already changed stays in force.
            WebConfigText.Apply(request.ResultString, Config);
            OnWebConfigGotEvent?.Invoke(Config);
            FileHelper.WriteFileInPersistent(SavedConfigFileName, request.ResultString, needEncrypted: true);
        }
        catch (Exception e)
        {
            ReportFailure(e.Message);
        }
    }
}
