/*
 * Fills the dialog from its context and turns clicks and the back key into the context's
 * callbacks. OnWindowInit must store the context before OnStart reads it; without a fitting
 * context the empty default stays, which shows no buttons.
 */
namespace Rangefall.Foundation.Windows.CommonDialogs;

/// <summary>A dialog with a title, a text and up to two answers.</summary>
public sealed class CommonDialogViewController : WindowController
{
    public Label Title { get; set; } = null!;

    public Label Content { get; set; } = null!;

    public Label OkText { get; set; } = null!;

    public Label CancelText { get; set; } = null!;

    public Node CloseButton { get; set; } = null!;

    public CommonDialogContext Context { get; private set; } = new();

    protected override Action BackAction => OnClose;

    public void OnOk() => Answer(Context.OkActionCallback);

    public void OnCanel() => Answer(Context.CancelActionCallback);

    /// <summary>
    /// CloseAction comes first. Without it, a dialog with a close button just closes, and one
    /// without that button treats the back key as a cancel.
    /// </summary>
    public void OnClose() => (Context.CloseAction ?? (Context.IsShowClose ? Close : OnCanel))();

    protected override void OnWindowInit(object? context) => Context = context as CommonDialogContext ?? Context;

    protected override void OnStart()
    {
        Title.Text = Context.Title ?? "";
        Content.Text = Context.Content ?? "";
        ShowAnswer(OkText, Context.OkText);
        ShowAnswer(CancelText, Context.CancelText);
        CloseButton.IsShown = Context.IsShowClose;
    }

    protected override void OnFrame() => Context.UpdateCallback?.Invoke(this);

    private static void ShowAnswer(Label caption, string? text)
    {
        caption.Text = text ?? "";
        // The caption lies inside its button, so the button is looked up among its parents and
        // hidden whole.
        caption.Node.GetInParents<Button>()!.Node.IsShown = !string.IsNullOrEmpty(text);
    }

    private void Answer(Action? callback)
    {
        // The callback runs while the dialog is still open, so a window it opens is loading before
        // this one closes.
        callback?.Invoke();
        (Context.ForceActionCallback ?? Close)();
    }
}
