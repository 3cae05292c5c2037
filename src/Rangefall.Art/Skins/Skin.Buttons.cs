using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

/// <summary>The measures of a button and of the words on it.</summary>
public sealed record ButtonSize(float Height, float LeastWidth, TextStyle Style)
{
    /// <summary>For the one thing that a window is for.</summary>
    public static ButtonSize Large { get; } = new(94, 230, TextStyles.Button);

    public static ButtonSize Medium { get; } = new(72, 170, TextStyles.Button.Sized(28));

    /// <summary>For a row of a list.</summary>
    public static ButtonSize Small { get; } = new(56, 120, TextStyles.Button.Sized(22));
}

public static partial class Skin
{
    // A disabled button is repainted, so it needs little darkening.
    private static readonly ButtonStyle _repainted = new() { DisabledTint = new Color(0.9f, 0.9f, 0.94f) };

    /// <summary>The large green button.</summary>
    public static UiNode MainButton(string key, Action? onClick, Icon? icon = null) =>
        TextButton(Finish.Green, ButtonSize.Large, key, onClick, icon);

    public static UiNode TextButton(Finish finish, ButtonSize size, string key, Action? onClick, Icon? icon = null)
    {
        var button = ButtonOf(finish, size, onClick).Named(key);
        return (icon is null ? button : button.With(IconOn(finish, icon, MathF.Round(size.Style.Size * 1.15f))))
            .With(Text(key, StyleOn(finish, size)));
    }

    /// <summary>A button with anything on it, in a row.</summary>
    public static UiNode ButtonOf(Finish finish, ButtonSize size, Action? onClick, params IEnumerable<Node> content)
    {
        var button = new Button { Style = _repainted };
        var plate = new ButtonPlate(button, finish, size.Height);
        var side = size.Height / 4;
        return Row(gap: size.Height / 8, content).Sized(height: size.Height).AtLeast(size.LeastWidth)
            .Padded(new Insets(side, Plates.Depth(size.Height), side, 0)).With(plate.Image, plate)
            .Clickable(button, onClick);
    }

    /// <summary>A round button with an icon, cream unless it is given a finish.</summary>
    public static UiNode RoundButton(Icon icon, Action? onClick, float size = 68, Finish? finish = null)
    {
        finish ??= Finish.Cream;
        return RoundButton(IconOn(finish, icon, MathF.Round(size * 0.58f)), onClick, size, finish);
    }

    /// <summary>A round button with anything on it.</summary>
    public static UiNode RoundButton(UiNode content, Action? onClick, float size = 68, Finish? finish = null) =>
        Stack(content).Sized(size, size + Plates.RoundDepth(size)).Padded(new Insets(0, Plates.RoundDepth(size), 0, 0))
            .Backed(Plates.RoundButton(finish ?? Finish.Cream, size)).Clickable(onClick);

    /// <summary>Something on a card with a word beneath it.</summary>
    public static UiNode Captioned(string key, UiNode content) => Column(gap: 0, content, Text(key, TextStyles.Small));

    /// <summary>The style for words on a button of that finish and size.</summary>
    public static TextStyle StyleOn(Finish finish, ButtonSize size) =>
        finish.IsPale ? size.Style.Bare(Palette.Ink) : size.Style;

    private static UiNode IconOn(Finish finish, Icon icon, float size) =>
        finish.IsPale ? FlatIcon(icon, size) : InkedIcon(icon, size);
}
