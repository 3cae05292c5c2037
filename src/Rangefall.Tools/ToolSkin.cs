using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools;

/// <summary>The game's skin with words that need no text key, since the tools are never translated.</summary>
internal static class ToolSkin
{
    public const float CardWidth = 580;

    public static UiNode Header(string title, Action onClose) =>
        Row(gap: 12, Skin.RoundButton(Icons.Close, onClose, size: 64).Named("Close"))
            .With(Skin.Literal(title, TextStyles.Header, TextAlign.Left).Flexible())
            .Sized(height: Skin.HeaderHeight).Padded(Skin.ScreenMargin, 0).Anchored(Anchor.TopEdge);

    public static UiNode Button(Finish finish, string words, Action onClick, ButtonSize? size = null)
    {
        size ??= ButtonSize.Medium;
        return Skin.ButtonOf(finish, size, onClick, Skin.Literal(words, Skin.StyleOn(finish, size))).Named(words);
    }

    public static UiNode Paragraph(string words)
    {
        var paragraph = Skin.Paragraph(out var label);
        label.Text = words;
        return paragraph;
    }

    /// <summary>A hollow for lines that code fills in, which may hold what the user typed.</summary>
    public static UiNode Report(out Label lines, float height)
    {
        var well = Skin.Well(Skin.Paragraph(out lines).Aligned(Align.Stretch));
        lines.IsRich = false;
        return well.Padded(18, 8).Sized(height: height).Aligned(Align.Stretch);
    }

    /// <summary>A name at the left and its value at the right.</summary>
    public static UiNode Fact(string name, out Label value) => Row(
        gap: 12,
        Skin.Literal(name, TextStyles.Body.Colored(Palette.Cocoa), TextAlign.Left).Flexible(),
        Skin.Text(out value, TextStyles.Heading.Sized(26), TextAlign.Right)).Aligned(Align.Stretch);
}
