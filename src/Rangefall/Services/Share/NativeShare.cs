/*
 * Writes a picture as a PNG to the data folder, passes its path to the platform's share sheet, and
 * then closes the waiting window. Both public routines end in the same private method; one
 * captures the screen first, the other is given its texture. They only do work when a component
 * runs them as routines, which ShareButtons does on the shared instance. Each share uses the same
 * file name.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Menus.Tasks;

namespace Rangefall.Services.Share;

/// <summary>Writes a picture to the data folder, hands it to the host, and closes its caller's "Waiting".</summary>
public sealed class NativeShare : Component
{
    public const string ScreenshotName = "screenshot.png";

    private const string MediaType = "image/png";

    public static NativeShare Instance { get; internal set; } = null!;

    /// <summary>Shares the whole screen, as it looks at the end of this frame.</summary>
    public IEnumerator<Wait> ShareScreenshotWithImage(string subject, string text)
    {
        yield return Wait.EndOfFrame;
        Share(subject, text, Screen.Graphics.CaptureScreen());
    }

    public IEnumerator<Wait> ShareScreenshotWithImage(string subject, string text, Texture tex)
    {
        Share(subject, text, tex);
        yield break;
    }

    /// <summary>
    /// The first instance keeps its place for as long as it exists; a later one takes over only
    /// after that.
    /// </summary>
    protected override void OnCreate() => Instance = Instance.Exists() ? Instance : this;

    private static bool Write(Texture picture)
    {
        try
        {
            Application.Storage.WriteSafely(ScreenshotName, picture.EncodePng());
            return true;
        }
        catch (IOException exception)
        {
            Logger.LogWarningFormat($"Can't write {ScreenshotName}: {exception.Message}");
            return false;
        }
    }

    // A share is over sooner than the window loads.
    private static IEnumerator<Wait> CloseWaiting()
    {
        var windows = WindowManager.Instance;
        // Without such a window the left side is null, which also differs from Loading, so the
        // wait ends.
        yield return Wait.Until(() => windows.GetWindowBy(WindowIds.Waiting)?.WindowStatus != WindowStatus.Loading);
        windows.CloseWindow(WindowIds.Waiting);
    }

    private void Share(string subject, string text, Texture picture)
    {
        if (Write(picture))
        {
            // Sent once the file is written and before the sheet opens, so it counts whatever the
            // player does there.
            GlobalNofitier.Instance.Send(GlobalEvent.SpecialAchieveEvent, new((int)SpecialTaskConditionType.ShareUs));
            Platform.Current.Sharing.Share(subject, text, Application.Storage.PathOf(ScreenshotName), MediaType);
        }
        else
        {
            FloatingWindowController.Toast("Share_failed", FloatingWindowType.Red);
        }

        // Runs after a failed write too, since the caller's window is open either way.
        this.StartRoutine(CloseWaiting());
    }
}
