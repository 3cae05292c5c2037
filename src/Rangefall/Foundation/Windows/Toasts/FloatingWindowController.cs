/*
 * Shows a short text for a set time and then closes its own window. The static methods open the
 * window with a FloatingWindowContext, which OnWindowInit stores before OnStart sets the text and
 * colour and starts the Show routine. That routine handles the delay, the animation's speed and
 * the closing.
 */
using Rangefall.Art;

namespace Rangefall.Foundation.Windows.Toasts;

/// <summary>The toast: a short text on a coloured band that closes itself.</summary>
public sealed class FloatingWindowController : WindowController
{
    public const string SpeedParameter = "Speed";

    private const float BareTextSize = 60;

    /// <summary>
    /// Stays in use when the window is opened without a context of this type.
    /// </summary>
    private FloatingWindowContext _context = new("", FloatingWindowType.Gray);

    public required Label ContentText { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Animator FloatingAnimator { get; init; }

    public static void SimpleFloatPrompt(string content, FloatingWindowType type, float delayStart = 0) =>
        WindowManager.Instance.OpenWindow(
            WindowIds.FloatingWindow, rawContext: new FloatingWindowContext(content, type, delayStart));

    /// <summary>Shows the text of a key.</summary>
    public static void Toast(string key, FloatingWindowType type) => SimpleFloatPrompt(Localization.Get(key), type);

    protected override void OnWindowInit(object? context) => _context = context as FloatingWindowContext ?? _context;

    protected override void OnStart()
    {
        ContentText.Text = _context.Content;
        // Gray has no case, because the band already has its grey from the scene.
        switch (_context.BackgroundType)
        {
            case FloatingWindowType.Red:
                BackgroundImage.Color = Palette.Coral;
                break;
            case FloatingWindowType.Green:
                BackgroundImage.Color = Palette.Green;
                break;
            case FloatingWindowType.Transparent:
                // Without a band behind it, the text is made larger; its style is copied with only
                // the size changed.
                ContentText.Style = ContentText.Style with { Size = BareTextSize };
                break;
        }

        this.StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        // Hidden during the delay, since the window is already open by then.
        ContentText.IsEnabled = BackgroundImage.IsEnabled = false;
        yield return Wait.Seconds(_context.DelayStart);
        // The clip lasts 2 seconds at speed 1, so a WaitTimeOut of 4 gives 2 / 4 = 0.5 and the
        // clip ends together with the wait below.
        FloatingAnimator.SetFloat(SpeedParameter, FloatingWindowContext.UsualSeconds / _context.WaitTimeOut);
        ContentText.IsEnabled = true;
        BackgroundImage.IsEnabled = _context.BackgroundType != FloatingWindowType.Transparent;
        yield return Wait.Seconds(_context.WaitTimeOut);
        Close();
    }
}
