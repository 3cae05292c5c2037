using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Services.Share;

/// <summary>What the share buttons of all windows have in common.</summary>
public static class ShareButtons
{
    /// <summary>Opens "Waiting", which the share closes, and counts the press under that window's id.</summary>
    public static void Begin(string windowId)
    {
        WindowManager.Instance.OpenWindow(WindowIds.Waiting);
        Platform.Current.Analytics.Event(Statistics.EventId.ClickShare, windowId);
    }

    /// <summary>Shares a picture, or without one the whole screen, with an invitation to the game.</summary>
    public static void Invite(string subject, Texture? picture = null)
    {
        var message = Localization.Format("Share_Content_Home", GameSettings.ShortUrl);
        Logger.Log(message);

        // The sharer runs the rest, so that "Waiting" closes even if the button's window has gone by then.
        var sharer = NativeShare.Instance;
        sharer.StartRoutine(picture is null
            ? sharer.ShareScreenshotWithImage(subject, message)
            : sharer.ShareScreenshotWithImage(subject, message, picture));
    }
}
