using Rangefall.Foundation.Windows;

namespace Rangefall.Services.Transfer;

/// <summary>The transfer window, in which the player first says whether this is the old device or the new.</summary>
public sealed class TransferWindowController : WindowController
{
    public Node NewButtonPanel { get; set; } = null!;

    public Node OldButtonPanel { get; set; } = null!;

    public required TransferOldAccountController OldAccountController { get; init; }

    public required TransferNewAccountController NewAccountController { get; init; }

    protected override Action BackAction => OnBack;

    public void OnNew() => Choose(NewAccountController);

    public void OnOld() => Choose(OldAccountController);

    public void OnBack() => Close();

    private void Choose(Component panel)
    {
        NewButtonPanel.IsShown = OldButtonPanel.IsShown = false;
        panel.Node.IsShown = true;
    }
}
