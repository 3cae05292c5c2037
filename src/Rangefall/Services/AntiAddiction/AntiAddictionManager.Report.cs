using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Services.Web;

namespace Rangefall.Services.AntiAddiction;

public sealed partial class AntiAddictionManager
{
    private const string LoginoutUrl = "realname/v1/fcm/loginout";
    private const float ReportTimeOut = 1;

    private enum ReportAction
    {
        Logout,
        Login,
    }

    /// <summary>Ties the reports of one run together. Empty until the first login.</summary>
    public static string SessionId { get; internal set; } = "";

    /// <summary>The report of the end of play time, for the caller to run.</summary>
    public static IEnumerator<Wait> Logout() => Loginout(ReportAction.Logout);

    /// <summary>Logs in at once, and returns the report of it for the caller to run.</summary>
    public IEnumerator<Wait> Login(string userId, int userType)
    {
        _userId = userId;
        _service.Login(userId, userType);
        if (SessionId.Length == 0)
        {
            SessionId = Guid.NewGuid().ToString("N");
        }

        return Loginout(ReportAction.Login);
    }

    private static IEnumerator<Wait> Loginout(ReportAction action)
    {
        Logger.LogFormat($"start to log, action={action}, sessionid={SessionId}");
        var call = WebCall.Post(
            GameSettings.GameSettingInfo.RealNameUrl + LoginoutUrl,
            ("pi", RealName.Pi),
            ("sessionid", SessionId),
            ("deviceid", Application.DeviceId),
            ("action", action.ToString("D")));
        call.TimeOut = ReportTimeOut;
        yield return call.Send();
        Logger.LogFormat($"log return, action={action}, err={call.Error}, result={call.Text}");
    }
}
