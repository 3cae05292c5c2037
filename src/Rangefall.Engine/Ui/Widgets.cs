namespace Rangefall.Engine.Ui;

/// <summary>The nouns that screens are written in; meant for <c>using static</c>.</summary>
public static class Widgets
{
    /// <summary>A canvas over the whole screen.</summary>
    public static UiNode ScreenCanvas(int order, params IEnumerable<Node> children) =>
        new UiNode("Canvas").Stretched().With(new Canvas { Order = order }).With(children);

    /// <summary>A canvas that stands in the world, with that many of its units to one of the world's.</summary>
    public static UiNode WorldCanvas(float unitsPerMeter, params IEnumerable<Node> children) =>
        new UiNode("Canvas").Scaled(1 / unitsPerMeter).With(new Canvas { IsScreenSpace = false }).With(children);

    /// <summary>A rectangle that fills its parent, and whose children go by their anchors.</summary>
    public static UiNode Panel(params IEnumerable<Node> children) => new UiNode().Stretched().With(children);

    public static UiNode Row(float gap, params IEnumerable<Node> children) => Row(gap, Align.Center, children);

    public static UiNode Row(float gap, Align align, params IEnumerable<Node> children) =>
        new UiNode { Layout = new LineLayout(Axis.Horizontal, gap, align) }.With(children);

    public static UiNode Column(float gap, params IEnumerable<Node> children) => Column(gap, Align.Center, children);

    public static UiNode Column(float gap, Align align, params IEnumerable<Node> children) =>
        new UiNode { Layout = new LineLayout(Axis.Vertical, gap, align) }.With(children);

    public static UiNode Grid(int columns, float gap, params IEnumerable<Node> children) =>
        new UiNode { Layout = new GridLayout(columns, new Vector2(gap)) }.With(children);

    /// <summary>Children centred over one another, in the room that the largest needs.</summary>
    public static UiNode Stack(params IEnumerable<Node> children) =>
        new UiNode { Layout = new StackLayout() }.With(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static UiNode Spacer() => new UiNode().Flexible();

    /// <summary>Keeps that much room free in a row or column.</summary>
    public static UiNode Spacer(float length) => new UiNode().Sized(length, length);

    /// <summary>A sprite at its own size, which keeps its shape at any other unless it is made to be sliced.</summary>
    public static UiNode Picture(Sprite? sprite, Color? color = null) => new UiNode().With(new Image
    {
        Sprite = sprite,
        Color = color ?? Color.White,
        KeepsAspect = sprite is null || sprite.Border == default,
    });

    /// <summary>A rectangle of one colour.</summary>
    public static UiNode Box(Color color) => new UiNode().With(new Image { Color = color });

    /// <summary>A view that scrolls a column or a grid up and down. Give it a height, or make it flexible.</summary>
    public static UiNode ScrollList(UiNode content) => Viewport(
        new ScrollView { Content = content.Anchored(Anchor.TopEdge) });

    /// <summary>A view that scrolls a row sideways.</summary>
    public static UiNode ScrollStrip(UiNode content) => Viewport(
        new ScrollView { Content = content.Anchored(Anchor.LeftEdge), Axis = Axis.Horizontal });

    /// <summary>A view that shows one of its pages at a time, each as large as the view.</summary>
    public static UiNode Pages(params IEnumerable<Node> pages) => Viewport(
        new Pager { Content = new UiNode { Layout = new PageLayout() }.Stretched().With(pages) });

    private static UiNode Viewport(ScrollView view) =>
        new UiNode("Viewport").Aligned(Align.Stretch).With(view).With(view.Content);
}
