/*
 * Lists the service's calls as a column of buttons, redrawn each frame with an English note beside
 * each. Pressing one runs its call at once. Answers come back through onAntiAddictionResult, which
 * turns them into callbackStatus for the label at the top.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Services;
using Rangefall.Services.AntiAddiction;
using Rangefall.Tools.ImmediateMode;
using static Rangefall.Services.AntiAddiction.AntiAddictionCode;

namespace Rangefall.Tools.TestScenes.AntiAddiction;

/// <summary>A button for each call of the anti-addiction service, under its last answer.</summary>
public sealed class Demo(Gui gui) : Component
{
    private const float ButtonFontSize = 50;
    private const float LabelFontSize = 40;
    private const float NoteFontSize = 20;

    private static readonly AntiAddictionOptions _options = new(
        ChecksRealName: true, LimitsPayments: true, LimitsPlayTime: true, ShowsSwitchAccount: false);

    /// <summary>
    /// The table is static, so each action is handed the Demo that was pressed; only the first
    /// needs it, to pass on that instance's callback. Until that button is pressed, no answer can
    /// reach the label, which stays empty.
    /// </summary>
    private static readonly Call[] _calls =
    [
        new(200, "初始化", "Initialise", demo => Service.Initialize(demo.onAntiAddictionResult)),
        new(300, "登录", "Log in", _ => Service.Login(GameSettings.UserInfo(), userType: 0)),
        new(380, "更新用户信息", "Set user type 4", _ => Service.SetUserType(4)),
        new(460, "登出", "Log out", _ => Service.Logout()),
        new(540, "检查付费限制", "May pay 200?", _ => Service.CheckPayLimit(priceInCent: 200)),
        new(610, "付费成功", "Report 100 paid", _ => Service.ReportPayment(priceInCent: 100)),
        new(770, "检查聊天限制", "May chat?", _ => Service.CheckChatLimit()),
        new(850, "配置SDK", "Configure", _ => Service.Configure(_options)),
        new(930, "获取用户类型", "Log the user type", _ => LogUserType()),
        new(1010, "打开实名", "Verify real name", _ => Service.OpenRealName()),
    ];

    /// <summary>The service may write this from any thread; the next frame shows it.</summary>
    public string callbackStatus { get; private set; } = "";

    private static IAntiAddictionService Service => Platform.Current.AntiAddiction;

    public void CloseScene() => WindowManager.Instance.CloseWindow(DemoScene.Id);

    protected override void OnFrame()
    {
        gui.Label(new Rect(50, 100, 500, 50), callbackStatus, LabelFontSize);
        foreach (var call in _calls)
        {
            // The note starts 16 units right of its button, which ends at 50 + 380 = 430.
            gui.Label(new Rect(446, call.Y, 176, 54), call.Note, NoteFontSize);
            if (gui.Button(new Rect(50, call.Y, 380, 60), call.Words, ButtonFontSize))
            {
                call.Make(this);
            }
        }
    }

    /// <summary>
    /// Passes on both the pause and the return, so the service knows when the player is away.
    /// </summary>
    protected override void OnApplicationPause(bool isPaused) => Service.SetInBackground(isPaused);

    private static void LogUserType() => Logger.Log($"getUserType{Service.GetUserType(GameSettings.UserInfo())}");

    private void onAntiAddictionResult(int code, string msg)
    {
        // A payment limit shows the service's own message; other codes show the text that belongs
        // to the code.
        callbackStatus = code == PayLimited ? $"付费受限：{msg}" : AntiAddictionManager.CallbackCodeToString(code);
        // The message is left out of the log for codes whose message may hold a token.
        Logger.LogFormat($"status={callbackStatus}, msg={(MayHoldToken(code) ? "" : msg)}");
    }

    private sealed record Call(float Y, string Words, string Note, Action<Demo> Make);
}
