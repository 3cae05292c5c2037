/*
 * Builds the node tree of the transfer window and ties it to its controllers. The two account
 * panels come first because the window controller requires theirs, and the two choices come last
 * because their buttons call that controller. Both panels start hidden; choosing one hides the
 * choices and shows it in their place.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Services.Transfer;

/// <summary>The transfer window: two choices, and in their place the panel of the one that was taken.</summary>
public static class TransferScene
{
    private const float InnerWidth = 500;
    private const int LongestCode = 32;

    public static Node[] Build()
    {
        // Each builder returns its panel and, through the out parameter, the controller that sits
        // on it.
        var (oldPanel, newPanel) = (OldPanel(out var oldAccount), NewPanel(out var newAccount));
        var window = new TransferWindowController
        {
            OldAccountController = oldAccount,
            NewAccountController = newAccount,
        };
        // These can't be set in the initializer above, because their handlers are methods of the
        // window itself.
        window.OldButtonPanel = Choice("Transfer_old_hint", Finish.Violet, "Transfer_old", Icons.Up, window.OnOld);
        window.NewButtonPanel = Choice("Transfer_new_hint", Finish.Green, "Transfer_new", Icons.Down, window.OnNew);

        // The old device's panel must start hidden, since enabling it uploads the account. The
        // card is 560 wide, which leaves 60 beyond the inner width.
        var card = Skin.Card(width: InnerWidth + 60,
            Skin.Title("Transfer_title"),
            Skin.CloseButton(window.OnBack),
            window.OldButtonPanel,
            window.NewButtonPanel,
            oldPanel.Hidden(),
            newPanel.Hidden());
        // An empty address only adds a note; the choices stay as they are.
        if (GameSettings.GameSettingInfo.TransferUrl.Length == 0)
        {
            card.AddChild(Skin.Paragraph("Transfer_local", TextStyles.Caption));
        }

        var root = WindowScene.Root(WindowIds.TransferWindow, DrawOrder.OverMenu, window, Skin.Dimmer(card));
        return [root.Animated(card)];
    }

    private static UiNode Choice(string hintKey, Finish finish, string key, Icon icon, Action onClick) => Skin.Well(
        Skin.Paragraph(hintKey),
        Spacer(14),
        Skin.TextButton(finish, ButtonSize.Large, key, onClick, icon).Aligned(Align.Stretch))
        .Sized(InnerWidth).Padded(20, 18);

    private static UiNode OldPanel(out TransferOldAccountController controller)
    {
        var panel = Column(gap: 18,
            Skin.InkedIcon(Icons.Swap, 96, Palette.Violet),
            Skin.Text("Transfer_code", TextStyles.Heading),
            Skin.DarkPanel(Skin.Text(out var code, TextStyles.Reward.Sized(46))).Sized(InnerWidth, 96),
            Skin.Paragraph("Transfer_code_hint"));
        // The code comes from the service, so its characters are shown as they are and not read as
        // markup.
        code.IsRich = false;
        return panel.Sized(InnerWidth).With(controller = new() { TransferCodeText = code });
    }

    private static UiNode NewPanel(out TransferNewAccountController controller)
    {
        var input = Skin.TextField(out var field, InnerWidth, LongestCode, "Transfer_type");
        // Made before the column, because the start button needs its handler and the controller
        // needs the field.
        controller = new() { InputCode = field };
        return Column(gap: 18,
            Skin.InkedIcon(Icons.Swap, 96, Palette.Green),
            Skin.Text("Transfer_code", TextStyles.Heading),
            input.Named("Code"),
            Skin.Paragraph("Transfer_warning", TextStyles.Body.Colored(Palette.Crimson)),
            Skin.MainButton("Transfer_start", controller.OnTransfer, Icons.Down)).Sized(InnerWidth).With(controller);
    }
}
