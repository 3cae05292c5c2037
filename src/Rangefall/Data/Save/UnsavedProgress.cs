using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Data.Save;

/// <summary>Tells the player that the save cannot be written: once while they play, and again as they leave.</summary>
/// <remarks>The progress stays in memory meanwhile, and every later save point tries again.</remarks>
public static class UnsavedProgress
{
    public const string NoticeKey = "Save_failed";
    public const string LostKey = "Save_lost";

    // Long enough to read two lines.
    private const float NoticeSeconds = 5;

    private static bool _isTold;

    /// <summary>The last write of the save failed.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>Hears how each write of the save went.</summary>
    internal static void Note(bool isWritten)
    {
        IsFailing = !isWritten;
        if (isWritten)
        {
            _isTold = false;
        }
        else if (Application.IsQuitting)
        {
            Application.SayOnLeaving(Localization.Get(LostKey));
        }
        else if (!_isTold && WindowManager.Instance is not null)
        {
            _isTold = true;
            WindowManager.Instance.OpenWindow(
                WindowIds.FloatingWindow,
                rawContext: new FloatingWindowContext(
                    Localization.Get(NoticeKey), FloatingWindowType.Red, WaitTimeOut: NoticeSeconds));
        }
    }

    internal static void Reset() => (IsFailing, _isTold) = (false, false);
}
