using Rangefall.Art.Skins;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Labels;

/// <summary>The labels that show an amount beside its item's icon.</summary>
public static class NumberLabelTemplates
{
    public const string NumberLabel = "Prefabs/UIPrefabs/NumberLabel";
    public const string PieceNumberLabel = "Prefabs/UIPrefabs/PieceNumberLabel";

    private const float IconToText = 1.25f;

    // A piece has a gun drawn on it, which needs more room than a coin.
    private const float PieceIconToText = 1.6f;

    public static void Register()
    {
        var style = ButtonSize.Medium.Style;
        Resources.RegisterTemplate(NumberLabel, () => Build(out _, style));
        Resources.RegisterTemplate(PieceNumberLabel, () => Build(out _, style, PieceIconToText));
    }

    /// <summary>A number label in any style, for a scene that holds one of its own.</summary>
    public static UiNode Build(out NumberLabelController label, TextStyle style, float iconScale = IconToText)
    {
        var icon = new Image { KeepsAspect = true };
        var size = MathF.Round(style.Size * iconScale);
        var picture = new UiNode("Icon").Sized(size, size).With(icon);
        return Row(gap: style.Size / 6, picture, Skin.Text(out var number, style))
            .With(label = new NumberLabelController { Number = number, Icon = icon });
    }
}
