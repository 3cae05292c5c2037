/*
 * Builds the dialog's nodes and wires them to a new CommonDialogViewController. The buttons take
 * the controller's methods as their click actions, while the labels come back through out
 * parameters and are handed to the controller afterwards, which fills them in its OnStart. Both
 * answers are built every time; the controller hides the one without a text.
 */
using Rangefall.Art.Skins;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Foundation.Windows.CommonDialogs;

/// <summary>The dialog: a card with a ribbon, a few lines, and the answers side by side.</summary>
public static class CommonDialogScene
{
    public static Node[] Build()
    {
        var dialog = new CommonDialogViewController();
        var card = Skin.Card(width: 540,
            Skin.Title(Skin.Text(out var title, TextStyles.Title)),
            Skin.CloseButton(dialog.OnClose).As(out var close),
            Skin.Paragraph(out var content, TextStyles.Body.Sized(26)).AtLeast(height: 130).AtMost(height: 560),
            Row(gap: 16,
                Answer(Finish.Cream, dialog.OnCanel, out var cancel),
                Answer(Finish.Green, dialog.OnOk, out var ok)).Aligned(Align.Stretch));

        (dialog.Title, dialog.Content, dialog.CloseButton) = (title, content, close);
        (dialog.OkText, dialog.CancelText) = (ok, cancel);
        // The card is passed twice: inside the dimmer as content, and to Animated as the part that
        // springs.
        return [WindowScene.Root(WindowIds.CommonDialog, DrawOrder.Dialog, dialog, Skin.Dimmer(card)).Animated(card)];
    }

    private static UiNode Answer(Finish finish, Action onClick, out Label caption)
    {
        var size = ButtonSize.Medium;
        return Skin.ButtonOf(finish, size, onClick, Skin.Text(out caption, Skin.StyleOn(finish, size))).Flexible();
    }
}
