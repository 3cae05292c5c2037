/*
 * Runs the achievement banner from opening to closing. SimpleFloatPrompt opens the window with a
 * context, OnWindowInit keeps it, and OnStart fills the widgets and starts the Show routine, which
 * waits, reveals, waits again and closes. OnWindowInit has to run before OnStart, which reads the
 * stored context.
 */
using Rangefall.Foundation.Windows;

namespace Rangefall.Menus.Achievements;

/// <summary>The banner that announces an achievement that has just been reached, and closes itself.</summary>
public sealed class AchieveFloatingWindowController : WindowController
{
    private AchieveFloatingWindowContext? _context;

    public required Label ContentText { get; init; }

    public required Image IconImage { get; init; }

    public required Image BackgroundImage { get; init; }

    public static void SimpleFloatPrompt(string content, string iconPath) => WindowManager.Instance.OpenWindow(
        WindowIds.AchieveFloatingWindow, rawContext: new AchieveFloatingWindowContext(content, iconPath));

    /// <summary>
    /// A missing context or one of another type becomes null here, and OnStart then closes the
    /// window at once.
    /// </summary>
    protected override void OnWindowInit(object? context) => _context = context as AchieveFloatingWindowContext;

    protected override void OnStart()
    {
        if (_context is null)
        {
            Close();
            return;
        }

        ContentText.Text = _context.Content;
        IconImage.Sprite = AchievementBadge.Load(_context.IconPath);
        this.StartRoutine(Show(_context));
    }

    private IEnumerator<Wait> Show(AchieveFloatingWindowContext context)
    {
        // The three parts are hidden before the first wait, so nothing shows during a delay.
        IconImage.IsEnabled = ContentText.IsEnabled = BackgroundImage.IsEnabled = false;
        if (context.DelayStart > 0)
        {
            yield return Wait.Seconds(context.DelayStart);
        }

        IconImage.IsEnabled = ContentText.IsEnabled = BackgroundImage.IsEnabled = true;
        yield return Wait.Seconds(context.WaitTimeOut);
        BackgroundImage.Sprite = null;
        Close();
    }
}
