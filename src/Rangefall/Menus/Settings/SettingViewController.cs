/*
 * Connects the settings window's controls to the handlers that apply and record each preference,
 * and answers its buttons. OnStart copies the saved values into the controls and then subscribes
 * the handlers, so later changes go straight into Records. OnBack closes the window and saves
 * them. The transfer and real-name actions are static and need no window instance.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Services.AntiAddiction;
using static Rangefall.Services.AntiAddiction.AntiAddictionCode;

namespace Rangefall.Menus.Settings;

/// <summary>The settings window. Every change takes effect at once, and is written when the window closes.</summary>
public sealed partial class SettingViewController : WindowController
{
    public required Toggle MusicToggle { get; init; }

    public required Toggle EffectToggle { get; init; }

    public required Toggle AutoAimToggle { get; init; }

    public required Toggle ShakeScreenToggle { get; init; }

    public required Pager LanguageScroll { get; init; }

    public required Pager QualityScroll { get; init; }

    public required TextField RedeemCodeInputer { get; init; }

    /// <summary>
    /// Leads the window's own back action through OnBack too, so that it saves just as the close
    /// button does.
    /// </summary>
    protected override Action BackAction => OnBack;

    public static void OnTransfer()
    {
        // The button can be clicked again while the window loads.
        if (WindowManager.Instance.GetWindowBy(WindowIds.TransferWindow) is null)
        {
            WindowManager.Instance.OpenWindow(WindowIds.TransferWindow);
        }
    }

    /// <summary>
    /// The callback is static and uses no control of this window, so it can handle a result that
    /// comes after the window has closed.
    /// </summary>
    public static void OnRealName() => GameController.Instance.AntiAddictionManager.OpenRealName(OnRealNameResult);

    public void OnRedeem() => CodeRedeemer.Instance.Redeem(RedeemCodeInputer.Text);

    public void OnBack()
    {
        Close();
        GameSettings.Save();
    }

    protected override void OnStart()
    {
        Bind(MusicToggle, Records.IsMusicOn, OnMusicChanged);
        Bind(EffectToggle, Records.IsEffectOn, OnEffectChanged);
        Bind(AutoAimToggle, Records.IsAutoAimOn, OnAutoAimChanged);
        Bind(ShakeScreenToggle, Records.IsShakeScreenOn, OnShakeScreenChanged);
        Bind(LanguageScroll, Records.LanguageId, OnChangeLanguage);
        Bind(QualityScroll, Records.QualityId, OnPickQuality);
    }

    private static void OnPickQuality(int page)
    {
        // Only a pick in the window sets this mark. LoadSetting calls OnChangeQuality directly, as
        // its capped page is not the player's choice and must stay subject to the cap.
        Preferences.Set(OwnQualityKey, bool.TrueString);
        OnChangeQuality(page);
    }

    // The handler comes second, or opening the window would start the music again.
    private static void Bind(Toggle toggle, bool isOn, Action<bool> onChanged)
    {
        toggle.IsOn = isOn;
        toggle.Changed += onChanged;
    }

    private static void Bind(Pager pager, int page, Action<int> onChanged)
    {
        // The page is set before the handler is added, as with the toggles; otherwise showing the
        // saved quality could be recorded as the player's own pick.
        pager.Page = page;
        pager.PageChanged += onChanged;
    }

    private static void OnRealNameResult(int result, string message)
    {
        Logger.LogFormat($"real name result={result}({AntiAddictionManager.CallbackCodeToString(result)})");
        // The toast and the token below are decided separately: None shows success but stores
        // nothing, while UserTypeChanged may store a token without a toast.
        if (result is None or RealNameSuccess)
        {
            FloatingWindowController.Toast("UI_REALNAME_verifyOK", FloatingWindowType.Green);
        }
        else if (result is RealNameFailed)
        {
            FloatingWindowController.Toast("UI_REALNAME_verifyFail", FloatingWindowType.Red);
        }

        // A message that parses to null, or has a null or empty token, fails the pattern and
        // leaves the stored Pi unchanged.
        if (result is RealNameSuccess or UserTypeChanged
            && RealNameResponse.Parse(message) is { AccessToken: { Length: > 0 } token })
        {
            GameSettings.Instance.PlayerSaveData.RealNameData.Pi = token;
        }
    }
}
