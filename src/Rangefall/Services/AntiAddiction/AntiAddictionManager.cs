/*
 * Matches the single stream of result codes from the anti-addiction service to the one request
 * that waits for an answer. InitializeSDK has to run first, since it registers the handler through
 * which results arrive, and each result is handed to the game thread before HandleResult sees it.
 * There TakeEffect applies what the code itself calls for, and then the pending request is
 * answered if its predicate accepts the code. Since one field holds the request, a new one
 * replaces an earlier one still waiting, whose callback then does not run.
 */
using System.Runtime.CompilerServices;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using static Rangefall.Services.AntiAddiction.AntiAddictionCode;

namespace Rangefall.Services.AntiAddiction;

/// <summary>Asks the anti-addiction service one thing at a time, and brings its results to the main thread.</summary>
public sealed partial class AntiAddictionManager
{
    private readonly IAntiAddictionService _service = Platform.Current.AntiAddiction;
    private PendingRequest? _pending;
    private string _userId = "";

    /// <summary>When false, every request is answered at once with <see cref="None"/>.</summary>
    public bool Enabled { get; set; } = true;

    private static RealName RealName => GameSettings.Instance.PlayerSaveData.RealNameData;

    public static string CallbackCodeToString(int code) => code switch
    {
        LoginSuccess => "进入游戏成功",
        SwitchAccount => "点击切换账号",
        RealNameSuccess => "实名成功",
        RealNameFailed => "实名失败",
        PayNotLimited => "付费不受限制",
        PayLimited => $"付费受限：onAntiAddictionHandler{code}",
        TimeLimited => "游戏时长已达限制",
        RealNameOpened => "打开实名窗口",
        ChatNotLimited => "聊天无限制",
        UserTypeChanged => "用户类型变更",
        WindowShown => "SDK窗口弹出",
        WindowDismissed => "SDK窗口消失",
        _ => $"onAntiAddictionHandler{code}",
    };

    public void InitializeSDK()
    {
        var game = GameController.Instance;
        _service.Initialize((code, msg) => game.RunInGameThread(() => HandleResult(code, msg)));
    }

    public void OnApplicationPause(bool pause) => _service.SetInBackground(pause);

    public void CheckPayLimit(int priceInCent, Action<int, string> callback) =>
        Ask(() => _service.CheckPayLimit(priceInCent), new(callback, code => code is PayNotLimited or PayLimited));

    public void OpenRealName(Action<int, string> callback) =>
        Ask(_service.OpenRealName, new(callback, code => code is RealNameSuccess or RealNameFailed or UserTypeChanged));

    /// <summary>
    /// Ask may log in just before the check, so the LoginSuccess of that login must not pass for
    /// the answer. Every other code does.
    /// </summary>
    public void CheckChatLimit(Action<int, string> callback) =>
        Ask(_service.CheckChatLimit, new(callback, code => code != LoginSuccess));

    private static void TakeEffect(int code, string msg)
    {
        switch (code)
        {
            // A message that does not parse as a record matches no case here, so the stored token
            // stays as it was.
            case UserTypeChanged when RealNameResponse.Parse(msg) is { } response:
                if (response.AccessToken is { Length: > 0 } token)
                {
                    RealName.Pi = token;
                    Logger.Log("pi is set");
                }
                else
                {
                    Logger.Log("no need to set pi");
                }

                break;
            case WindowShown:
                GlobalNofitier.Instance.Send(GlobalEvent.GamePauseEvent);
                break;
            case WindowDismissed:
                GlobalNofitier.Instance.Send(GlobalEvent.GameResumeEvent);
                break;
        }
    }

    private void Ask(Action call, PendingRequest request, [CallerMemberName] string name = "")
    {
        if (_userId.Length > 0)
        {
            Logger.Log("check login, start login");
            _service.Login(_userId, userType: 0);
        }

        if (Enabled)
        {
            // Set before the call, so that a result arriving during it finds its request.
            _pending = request;
            call();
            Logger.LogFormat($"callback func={name}");
        }
        else
        {
            Logger.LogFormat($"only callback func={name}");
            request.Callback(None, "");
        }
    }

    private void HandleResult(int code, string msg)
    {
        // The message is left out for codes that may carry the access token, which must not reach
        // the log.
        Logger.LogFormat(
            $"addiction callback result={code}({CallbackCodeToString(code)}), msg={(MayHoldToken(code) ? "" : msg)}");
        if (Enabled)
        {
            TakeEffect(code, msg);
        }

        if (_pending is { } request && request.IsAnsweredBy(code))
        {
            // Cleared before the callback runs, so that a request the callback itself starts is
            // not wiped out.
            _pending = null;
            // If the manager was switched off while a request was waiting, the request is still
            // answered, but with None and no message.
            request.Callback(Enabled ? code : None, Enabled ? msg : "");
        }
    }

    private sealed record PendingRequest(Action<int, string> Callback, Func<int, bool> IsAnsweredBy);
}
