using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

public static partial class Skin
{
    /// <summary>The room that a <see cref="Header"/> takes at the top of the screen.</summary>
    public const float HeaderHeight = 96;

    private const float CardPadding = 30;
    private const float CardFoot = 24;
    private const float RibbonTail = 32;
    private const float RibbonRise = 38;

    /// <summary>Darkens the whole screen and keeps the pointer from it. Its children stand in the middle.</summary>
    public static UiNode Dimmer(params IEnumerable<Node> children) =>
        Box(Palette.Midnight.WithAlpha(0.78f)).Named("Dimmer").Stretched().Blocking().With(children);

    /// <summary>A dimmer with wheeling rays, for a reward or a record.</summary>
    public static UiNode RayDimmer(params IEnumerable<Node> children) =>
        Dimmer(Sunburst(1500, Palette.Lilac.WithAlpha(0.4f)).Anchored(Anchor.Center, y: 240)).With(children);

    /// <summary>The opaque ground of a window that fills the screen, lit behind its upper half.</summary>
    public static UiNode Backdrop(params IEnumerable<Node> children) =>
        new UiNode("Backdrop").Stretched()
            .With(new Shade(Color.Hex(0x241E68), Color.Hex(0x5A44C8), Color.Hex(0x4A34A8)) { BlocksPointer = true })
            .With(Halo(760, Color.Hex(0x5C9CFF, alpha: 0.75f)).Anchored(Anchor.Center, y: 280))
            .With(Sunburst(1100, Color.Hex(0xA8D0FF, alpha: 0.26f)).Anchored(Anchor.Center, y: 280))
            .With(children);

    /// <summary>Wheeling rays, to put behind something precious.</summary>
    public static UiNode Sunburst(float size, Color color) =>
        new UiNode("Rays").Sized(size, size).With(new Rays { Color = color });

    /// <summary>A soft spot of light.</summary>
    public static UiNode Halo(float size, Color color) => Picture(Plates.Glow, color).Sized(size, size);

    /// <summary>A cream card with its children in a column, as high as they need.</summary>
    public static UiNode Card(float width, params IEnumerable<Node> children) =>
        Column(gap: 20, children).Named("Card").Sized(width).Backed(Plates.Card).Blocking()
            .Padded(new Insets(CardPadding, CardPadding + CardFoot, CardPadding, CardPadding));

    /// <summary>As a card's first child, a ribbon across its top edge.</summary>
    public static UiNode Title(string key) => Title(Text(key, TextStyles.Title));

    /// <inheritdoc cref="Title(string)"/>
    public static UiNode Title(UiNode content)
    {
        var ribbon = Ribbon(content).Anchored(Anchor.TopEdge, y: CardPadding + RibbonRise);
        ribbon.Margin = new Insets(-CardPadding - RibbonTail, 0);
        return new UiNode("Title").Sized(height: Plates.Ribbon.Size.Y - RibbonRise - CardPadding)
            .Aligned(Align.Stretch).With(ribbon);
    }

    /// <summary>A ribbon on its own, as wide as its content or as it is made.</summary>
    public static UiNode Ribbon(UiNode content) =>
        Stack(content).Sized(height: Plates.Ribbon.Size.Y).AtLeast(Plates.Ribbon.Size.X).Backed(Plates.Ribbon)
            .Padded(new Insets(76, 22, 76, 4));

    /// <summary>As a child of a card, a button on its corner.</summary>
    public static UiNode CloseButton(Action? onClose) =>
        RoundButton(Icons.Close, onClose, size: 58).Named("Close").Anchored(Anchor.TopRight, 16, 52);

    public static UiNode BackButton(Action? onBack) =>
        RoundButton(Icons.Back, onBack, size: 64).Named("Back");

    /// <summary>The top of a window that fills the screen: the way back, its name, and anything at the right.</summary>
    public static UiNode Header(string titleKey, Action? onBack, params IEnumerable<Node> right) =>
        Row(gap: 12, BackButton(onBack), Text(titleKey, TextStyles.Header, TextAlign.Left).Flexible())
            .With(right).Named("Header").Sized(height: HeaderHeight).Padded(ScreenMargin, 0).Anchored(Anchor.TopEdge);

    /// <summary>A cream sheet over the foot of the screen, with its children in a column from its top.</summary>
    public static UiNode Sheet(float height, params IEnumerable<Node> children)
    {
        var sheet = Column(gap: 14, Align.Stretch, children).Justified(Align.Start).Named("Sheet");

        // Its outline runs off the screen at both sides, and its soft edge at the foot.
        sheet.Margin = new Insets(-3, 0);
        return sheet.Sized(height: height).Padded(22, 20).Backed(Plates.Sheet).Blocking()
            .Anchored(Anchor.BottomEdge, y: -2);
    }
}
