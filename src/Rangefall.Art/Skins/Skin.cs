using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

/// <summary>The parts that every screen is put together from, in the game's colours, sizes and shapes.</summary>
public static partial class Skin
{
    /// <summary>The room to leave between the screen's edge and what stands near it.</summary>
    public const float ScreenMargin = 18;

    /// <summary>Makes what gives a button or a toggle of the skin its click. The game sets it.</summary>
    public static Func<Button, Component>? ClickSound { get; set; }

    /// <summary>The text of a key, on one line.</summary>
    public static UiNode Text(string key, TextStyle style, TextAlign align = TextAlign.Center) =>
        new UiNode(key).With(new Label(style) { Key = key, Align = align });

    /// <summary>A line that code fills in.</summary>
    public static UiNode Text(out Label label, TextStyle style, TextAlign align = TextAlign.Center) =>
        new UiNode().With(label = new Label(style) { Align = align });

    /// <summary>A line that is the same in every language, such as a number or a language's own name.</summary>
    public static UiNode Literal(string text, TextStyle style, TextAlign align = TextAlign.Center) =>
        new UiNode().With(new Label(style) { Text = text, Align = align });

    /// <summary>The text of a key, in as many lines as it needs.</summary>
    public static UiNode Paragraph(string key, TextStyle? style = null, TextAlign align = TextAlign.Center) =>
        new UiNode(key).With(new Label(style ?? TextStyles.Body) { Key = key, Align = align, Wraps = true });

    /// <summary>Lines that code fills in.</summary>
    public static UiNode Paragraph(out Label label, TextStyle? style = null, TextAlign align = TextAlign.Center) =>
        new UiNode().With(label = new Label(style ?? TextStyles.Body) { Align = align, Wraps = true });

    /// <inheritdoc cref="Icon.Flat"/>
    public static UiNode FlatIcon(Icon icon, float size, Color? color = null) =>
        Picture(icon.Flat(size, color)).Sized(size, size);

    /// <inheritdoc cref="Icon.Inked"/>
    public static UiNode InkedIcon(Icon icon, float size, Color? color = null) =>
        Picture(icon.Inked(size, color)).Sized(size, size);

    /// <summary>A coin, and an amount that code fills in.</summary>
    public static UiNode Price(out Label amount, TextStyle style) =>
        Row(gap: style.Size / 8, FlatIcon(Icons.Coin, MathF.Round(style.Size * 1.2f)), Text(out amount, style));

    /// <summary>Makes a node a button, or any kind of one, that sounds like all the others.</summary>
    public static UiNode Clickable(this UiNode node, Button button, Action? onClick = null)
    {
        button.Clicked += onClick;
        return ClickSound is null ? node.With(button) : node.With(button, ClickSound(button));
    }

    /// <summary>Makes a node a button that sounds like all the others.</summary>
    public static UiNode Clickable(this UiNode node, Action? onClick) => node.Clickable(new Button(), onClick);
}
