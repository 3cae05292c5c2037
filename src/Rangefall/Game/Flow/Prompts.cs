/*
 * Builds the dialogs that the game raises itself and passes them through Open to the common dialog
 * window; the login gifts have a window of their own. GameController calls in: at the home screen
 * for an update and then the gifts, at the end of a battle for a rating, and on the back key for
 * the exit. The answers come back through the callbacks in each dialog's context, which change the
 * save, open an address or quit.
 */
using System.Globalization;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;
using Rangefall.Menus.Tasks;
using Rangefall.Services.Ads;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Game.Flow;

/// <summary>What the game puts before the player of its own accord: an update, a gift, a rating, the way out.</summary>
public static class Prompts
{
    /// <summary>
    /// Read anew at each use, because an account transfer can replace the save.
    /// </summary>
    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    /// <summary>Offers an update, if the web configuration has one for this build.</summary>
    public static bool CheckUpdate()
    {
        // The build must be a whole number, or the parse throws.
        var build = int.Parse(GameConfig.Build, CultureInfo.InvariantCulture);
        // The first entry whose range holds the build wins, both ends included: [100, 120] takes
        // build 120 but not 121. A range with fewer than two numbers is passed over, and without a
        // manager there is no update.
        var update = WebConfigManager.Instance?.Config.Version.FirstOrDefault(
            version => version.Range is [var first, var last, ..] && first <= build && build <= last);
        if (update is null)
        {
            return false;
        }

        var offer = new CommonDialogContext
        {
            Title = Localization.Get("Rate_title"),
            Content = Localization.Get("Update_content"),
            OkText = Localization.Get("Update_ok"),
        };
        // A forced update gets a single callback and no cancel text, so the dialog offers no way
        // to decline.
        Open(update.Force
            ? offer with { ForceActionCallback = () => OnCheckUpdateForceGoto(update.Url) }
            : offer with
            {
                CancelText = Localization.Get("Update_cancel"),
                CancelActionCallback = OnCheckUpdateCancel,
                OkActionCallback = () => OnCheckUpdateGoto(update.Url),
            });
        // Tells OpenHome to hold back the gifts, which OnCheckUpdateCancel opens later.
        return true;
    }

    /// <summary>Opens the login gifts, if today's is still to be had.</summary>
    public static void CheckReward()
    {
        if (Save.LoginGiftData.CanReceiveToday(Time.LocalNow))
        {
            // The bottom canvas is hidden while the gifts are open, so the close action must undo
            // what the open action did.
            WindowManager.Instance.OpenWindow(
                WindowIds.SevenDaysReward,
                openAction: _ => GlobalNofitier.Instance.Send(GlobalEvent.UIBottomCanvasHideEvent),
                closeAction: (_, _) => GlobalNofitier.Instance.Send(GlobalEvent.UIBottomCanvasShowEvent));
        }
    }

    /// <summary>Asks for a rating, if it is time to and the player has not answered too often.</summary>
    public static void CheckRate()
    {
        if (ConditionManager.Instance.CheckCondition(ConditionType.RateDialog) &&
            Save.MyRefreshDateData.RateLeftCount > 0)
        {
            Open(new CommonDialogContext
            {
                Title = Localization.Get("Rate_title"),
                Content = Localization.Get("Rate_content"),
                OkText = Localization.Get("Rate_ok"),
                CancelText = Localization.Get("Rate_cancel"),
                OkActionCallback = OnRate,
                CancelActionCallback = OnCancelRate,
            });
        }
    }

    /// <summary>
    /// HandleBackButton uses onOpened to clear the flag that keeps a second press from asking for
    /// another dialog.
    /// </summary>
    public static void AskToExit(Action<Window> onOpened)
    {
        // The dialog says whether the progress is safe, so it must know.
        GameSettings.CheckScheduleSave();
        var config = GameSettings.OtherConfig;
        // A failing save puts its warning in place of the configured text. Cancel does more than
        // dismiss here: it opens the configured address.
        var question = new CommonDialogContext
        {
            Title = Localization.Get("Exit_Dialog_Title"),
            Content = UnsavedProgress.IsFailing
                ? Localization.Get(UnsavedProgress.LostKey)
                : TextOrItself(config.ExitDialogContent),
            OkText = Localization.Get("Exit_Dialog_ExitButton"),
            CancelText = TextOrItself(config.ExitCancelText),
            IsShowClose = true,
            OkActionCallback = GameController.ExitGame,
            CancelActionCallback = () => Application.OpenAddress(config.GotoForumUrl),
        };
        Open(question, onOpened);
    }

    /// <summary>
    /// The configuration may hold a localization key or plain text; what has no translation is
    /// shown as it stands.
    /// </summary>
    private static string TextOrItself(string key) => Localization.TryGet(key, out var text) ? text : key;

    private static void Open(CommonDialogContext dialog, Action<Window>? onOpened = null) =>
        WindowManager.Instance.OpenWindow(WindowIds.CommonDialog, onOpened, rawContext: dialog);

    private static void OnCheckUpdateCancel() => CheckReward();

    private static void OnCheckUpdateGoto(string address) => Application.OpenAddress(address);

    private static void OnCheckUpdateForceGoto(string address)
    {
        // The address is opened first, since quitting ends the application.
        OnCheckUpdateGoto(address);
        Application.Quit();
    }

    private static void OnCancelRate()
    {
        // Each refusal uses up one question. With 2 left, two refusals bring the count to 0, at
        // which CheckRate stays silent.
        Save.MyRefreshDateData.RateLeftCount--;
        GameSettings.ScheduleSave();
    }

    private static void OnRate()
    {
        Save.MyRefreshDateData.RateLeftCount = RefreshDateData.HasRated;
        // Scheduled before the address opens, so that if this sends the application to the
        // background, the check in OnApplicationPause finds the save due.
        GameSettings.ScheduleSave();
        Application.OpenAddress(GameSettings.RateUrl);
        GlobalNofitier.Instance.Send(GlobalEvent.SpecialAchieveEvent, new((int)SpecialTaskConditionType.RateUs));
    }
}
