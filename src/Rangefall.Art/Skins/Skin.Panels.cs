using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

public static partial class Skin
{
    private const float TileRadius = 18;

    private static Color Glass => Palette.Ink.WithAlpha(0.58f);

    /// <summary>A row on a pill of see-through ink, as the HUD has them.</summary>
    public static UiNode Pill(params IEnumerable<Node> content) => Pill(height: 30, Glass, content);

    /// <summary>A row on a pill of any colour, such as the state of an item at the foot of its tile.</summary>
    public static UiNode Pill(float height, Color color, params IEnumerable<Node> content) =>
        Row(gap: 8, content).Sized(height: height).Padded(height * 0.45f, 0).Backed(Plates.Rounded(height / 2), color);

    /// <summary>The player's gold between a coin and, if there is a way to get more, a button for it.</summary>
    public static UiNode GoldPill(out Label amount, out UiNode coin, Action? onMore = null)
    {
        var pill = Row(
            gap: 8,
            Picture(Plates.Rounded(22), Glass).Stretched(3),
            FlatIcon(Icons.Coin, 50).As(out coin),
            Text(out amount, TextStyles.Label.Sized(28)).AtLeast(84)).Named("Gold");
        return onMore is null
            ? pill.Padded(new Insets(0, 0, 20, 0))
            : pill.Padded(new Insets(0, 0, 6, 0)).With(
                RoundButton(InkedIcon(Icons.Plus, 24), onMore, size: 38, Finish.Green).Named("More"));
    }

    /// <summary>A column on a panel of see-through ink.</summary>
    public static UiNode DarkPanel(params IEnumerable<Node> children) =>
        Column(gap: 8, children).Padded(18, 12).Backed(Plates.Rounded(22), Palette.Ink.WithAlpha(0.8f));

    /// <summary>A column in a hollow of a card.</summary>
    public static UiNode Well(params IEnumerable<Node> children) =>
        Column(gap: 0, children).Padded(12, 7).Backed(Plates.Rounded(16), Palette.Parchment);

    /// <summary>A column on a white tile: a cell of a grid, or a row of a list.</summary>
    public static UiNode Tile(params IEnumerable<Node> children) =>
        Column(gap: 6, Align.Stretch, children).Padded(new Insets(7, 11, 7, 7)).Backed(Plates.Tile);

    /// <summary>The tinted part of a tile that holds a picture; its children go by their anchors.</summary>
    public static UiNode Showcase(Color tint, params IEnumerable<Node> children) =>
        new UiNode().Backed(Plates.Wash(TileRadius - 6), tint.Lighter(0.7f)).With(children);

    /// <summary>As a child of a tile, the gold frame that marks it as chosen.</summary>
    public static UiNode Selection() =>
        Picture(Plates.Selection).Named("Selection").Stretched(new Insets(-5, -3, -5, -5));

    /// <summary>As a child of a button, a red dot on its corner that says that something waits.</summary>
    public static UiNode Dot() =>
        Picture(Plates.Framed(11, Palette.Juice, Color.White, width: 2.5f)).Named("Dot").Sized(22, 22)
            .Anchored(Anchor.TopRight, 3, 2);

    /// <summary>As a child of a button, a count on its corner.</summary>
    public static UiNode Badge(out Label count) =>
        Stack(Text(out count, TextStyles.Label.Sized(18).Bare(Color.White))).Named("Badge").Sized(height: 30)
            .AtLeast(30).Padded(8, 0).Backed(Plates.Framed(15, Palette.Coral, Palette.Ink))
            .Anchored(Anchor.TopRight, 6, 6);

    /// <summary>A tilted rosette with a column on it.</summary>
    public static UiNode Seal(params IEnumerable<Node> children) =>
        Column(gap: 0, children).Sized(100, 100).Padded(16).Backed(Plates.Seal).Turned(0, 0, -12);
}
