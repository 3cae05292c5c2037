using Rangefall.Foundation.Windows;

namespace Rangefall.Services.AntiAddiction;

/// <summary>The notice that says whom the game is for.</summary>
public sealed class AgeWindowController : WindowController
{
    protected override Action BackAction => OnCloseButtonClick;

    public void OnCloseButtonClick() => Close();
}
