using Rangefall.Services.Transfer;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Finds what a player could click just now.</summary>
internal static class Controls
{
    public static List<Control> InReach(TestGame game) =>
        [.. game.Shown<Control>().Where(control => control is not (TouchPad or ScrollView) && control.IsWithinReach)];

    /// <summary>The code that an upload has put on the screen.</summary>
    public static string? TransferCode(TestGame game) =>
        game.Shown<TransferOldAccountController>().Select(panel => panel.TransferCodeText.Text)
            .FirstOrDefault(text => text.Length > 0 && text.All(char.IsAsciiLetterOrDigit));

    public static Vector2 PlaceOf(Control control) => control.Node.ScreenRect.Center;

    /// <summary>The key of its caption, or else the name of its node.</summary>
    public static string CaptionOf(Control control) =>
        control.Node.GetInChildren<Label>()?.Key is { Length: > 0 } key ? key : control.Node.Name;

    public static string NameOf(Control control) => $"{control.Node.Canvas?.Node.Name}/{CaptionOf(control)}";
}
