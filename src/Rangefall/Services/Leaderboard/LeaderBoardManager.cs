/*
 * Sends scores, nicknames and board queries to the leaderboard service as GET requests and hands
 * the reply text to a callback. The score calls first ask Admit, which refuses a call when too
 * many come close together; those that pass go through Request, which builds the address and
 * starts Await as a routine of this component. Replies stay raw text here, for ToScoreArray or
 * ToListLowToHigh to read. UpdateUserName does not ask Admit, so a rename is neither refused nor
 * counted in a burst.
 */
using System.Text;
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Services.Web;
using static System.FormattableString;

namespace Rangefall.Services.Leaderboard;

/// <summary>
/// The client of the leaderboard service. A request that answers false came too fast and was not sent.
/// </summary>
public sealed partial class LeaderBoardManager : Component
{
    // The service's own: only the host is a setting.
    private const string BasePath = "/lbv3";
    private const string AppId = "tinmarble";
    private const int ApiVersion = 1;
    private const double BurstGapSeconds = 2;
    private const int BurstLength = 4;

    /// <summary>
    /// Indexed by the value of LeaderBoardType, so both must keep the same order: SkeetToday is 5
    /// and gives "daily_3".
    /// </summary>
    private static readonly string[] _boardCodes =
        ["1", "2", "3", "daily_1", "daily_2", "daily_3", "week_1", "week_2", "week_3"];

    private DateTime _lastRequest;
    private int _requestTotal;

    public static LeaderBoardManager Instance { get; internal set; } = null!;

    private static RecordData Records => GameSettings.Instance.PlayerSaveData.MyRecordData;

    /// <summary>The nickname, a dash and the uid.</summary>
    public static string GetPlayerName() => Records.GetPlayerName();

    public static string GetNickName(string fullname) => Records.GetNickName(fullname);

    public static string GetUid(string fullname) => fullname.Length == 0 ? "" : Records.GetUid(fullname);

    /// <summary>
    /// A '|' separates the fields of a reply row, so a name that held one would shift those after
    /// it.
    /// </summary>
    public static string Clean(string s) => s.Replace("/", "").Replace("|", "");

    /// <param name="callback">Runs when the request has ended, however it went.</param>
    public bool SendScore(LeaderBoardType type, int score, Action? callback, ScoreExtraInfo? info)
    {
        if (!Admit())
        {
            return false;
        }

        var uid = Uri.EscapeDataString(GetUid(Clean(GetPlayerName())));
        var extra = info is null
            ? ""
            : "&extra=" + Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(info)));
        Request("add.php", Invariant($"lb={CodeOf(type)}&uid={uid}&score={score}"), _ => callback?.Invoke(), extra);
        return true;
    }

    /// <param name="callback">Receives the reply, which is empty when the request has failed.</param>
    public bool RequestScoresBy(LeaderBoardType type, int row, int number, Action<string>? callback)
    {
        if (!Admit())
        {
            return false;
        }

        Request("get_list.php", Invariant($"lb={CodeOf(type)}&start={row}&count={number}"), callback);
        return true;
    }

    /// <inheritdoc cref="RequestScoresBy"/>
    public bool RequestMyScoreBy(LeaderBoardType type, Action<string>? callback)
    {
        if (!Admit())
        {
            return false;
        }

        Request("get_one.php", $"lb={CodeOf(type)}&uid={Uri.EscapeDataString(GetUid(GetPlayerName()))}", callback);
        return true;
    }

    /// <summary>Stores a nickname at once, and tells the service.</summary>
    public void UpdateUserName(string name, Action? callback)
    {
        // The uid is read out of the old full name first and put back into the new one, so a
        // rename keeps the uid that scores are sent under.
        var uid = GetUid(GetPlayerName());
        Records.UserName = $"{name}-{uid}";
        var query = $"uid={Uri.EscapeDataString(uid)}&name={Uri.EscapeDataString(name)}";
        Request("user_update.php", query, _ => callback?.Invoke());
    }

    /// <summary>
    /// Starting the clock here makes score requests in the first two seconds count as part of a
    /// burst.
    /// </summary>
    protected override void OnCreate() => (Instance, _lastRequest) = (this, Time.LocalNow);

    protected override void OnStart() => UpdateUserName(GetNickName(GetPlayerName()), null);

    private static string CodeOf(LeaderBoardType type) => _boardCodes[(int)type];

    private static IEnumerator<Wait> Await(WebCall call, Action<string>? callback)
    {
        yield return call.Send();
        callback?.Invoke(call.Text);
    }

    private void Request(string path, string query, Action<string>? callback, string suffix = "")
    {
        var host = GameSettings.GameSettingInfo.LeaderBoardUrl.TrimEnd('/');
        // A score on the classic board gives
        // "/lbv3/add.php?app=tinmarble&lb=1&uid=...&score=...&ver=1" after the host, and then the
        // suffix with the extra, if any.
        var url = $"{host}{BasePath}/{path}?app={AppId}&{query}&ver={ApiVersion}{suffix}";
        this.StartRoutine(Await(WebCall.Get(url), callback));
    }

    /// <summary>Lets the first calls of a burst pass. A refused call prolongs the burst too.</summary>
    private bool Admit()
    {
        var now = Time.LocalNow;
        // After a gap of over 2 seconds the count restarts at 0, so the calls counted 0 to 3 pass
        // and the fifth is refused. Further calls without such a gap keep the count rising, and
        // stay refused until the caller pauses.
        _requestTotal = (now - _lastRequest).TotalSeconds > BurstGapSeconds ? 0 : _requestTotal + 1;
        _lastRequest = now;
        // Tested for equality, so the error and the prompt appear once in a burst and not at each
        // refused call.
        if (_requestTotal == BurstLength)
        {
            Logger.LogError("Too Many Requests. Am I inside an update loop?");
            FloatingWindowController.SimpleFloatPrompt("请求太频繁，请稍后再尝试！", FloatingWindowType.Red);
        }

        return _requestTotal < BurstLength;
    }
}
