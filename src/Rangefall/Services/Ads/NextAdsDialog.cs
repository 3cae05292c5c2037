/*
 * Opens the common dialog and gives it CountDown as its update callback. Each call works out the
 * time left from the saved AdsNextAvailableTime, so no counter is kept here and a changed date
 * shows at the next update. At zero or below, the dialog is closed through the same OnOk that its
 * button stands for.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;

namespace Rangefall.Services.Ads;

/// <summary>The dialog that counts down to the next video, and closes itself when that is due.</summary>
internal static class NextAdsDialog
{
    public static void Open() => WindowManager.Instance.OpenWindow(
        WindowIds.CommonDialog,
        rawContext: new CommonDialogContext
        {
            Title = Localization.Get("Rate_title"),
            Content = "Next",
            OkText = Localization.Get("Prompt_ok"),
            UpdateCallback = CountDown,
        });

    private static void CountDown(CommonDialogViewController dialog)
    {
        var left = GameSettings.Instance.PlayerSaveData.MyRefreshDateData.AdsNextAvailableTime - Time.LocalNow;
        if (left <= TimeSpan.Zero)
        {
            dialog.OnOk();
            return;
        }

        var prompt = Localization.Get("Prompt_nextads");
        // These are the parts of the time span, not totals: 3725 seconds left shows as 01:02:05.
        // The format has no place for days.
        dialog.Content.Show($"{prompt}\n<size=60>{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}</size>");
    }
}
