namespace Rangefall.Foundation.Windows.CommonDialogs;

/// <summary>What a dialog says and what its answers do. An answer without a text has no button.</summary>
public sealed record CommonDialogContext
{
    public string? Title { get; init; }

    public string? Content { get; init; }

    public string? OkText { get; init; }

    public string? CancelText { get; init; }

    public bool IsShowClose { get; init; }

    /// <summary>Runs in every frame while the dialog is open.</summary>
    public Action<CommonDialogViewController>? UpdateCallback { get; init; }

    public Action? OkActionCallback { get; init; }

    public Action? CancelActionCallback { get; init; }

    /// <summary>Runs after either answer in place of closing: a dialog with it never closes itself.</summary>
    public Action? ForceActionCallback { get; init; }

    /// <summary>Runs for the close button and the back key in place of closing.</summary>
    public Action? CloseAction { get; init; }
}
