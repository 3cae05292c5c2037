using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

public static partial class Skin
{
    private const float CellWidth = 13;
    private const float CellHeight = 18;
    private const float CellGap = 3;

    /// <summary>A smooth bar in a groove. Give it a width, and anchor any words on it as its children.</summary>
    public static UiNode Gauge(out Bar bar, Color color, Color? endColor = null, float height = 24)
    {
        bar = new Bar { Sprite = Plates.BarFill(height - 6, color, endColor ?? color) };
        return new UiNode("Gauge").Sized(height: height).Backed(Plates.Track(height))
            .With(new UiNode().Stretched(3).With(bar));
    }

    /// <summary>A bar of cells for a dark panel, as full as the image's fill amount.</summary>
    public static UiNode CellGauge(out Image fill, Color color, int cells = 10)
    {
        var sprite = Plates.Cells(cells, CellWidth, CellHeight, CellGap);
        fill = new Image { Sprite = sprite, Color = color };
        return new UiNode("Gauge").Sized(sprite.Size.X, sprite.Size.Y)
            .Backed(sprite, Palette.Lavender.WithAlpha(0.22f)).With(new UiNode().Stretched().With(fill));
    }

    /// <summary>A dot for each page that the pager has, the current one in gold.</summary>
    public static UiNode PageDots(Pager pager) => Row(gap: 10).Named("Dots").With(new PageDots(pager));

    /// <summary>An upright list with a thumb at its side while there is more to see. Give it a size.</summary>
    public static UiNode List(UiNode content)
    {
        // The room around the content keeps frames and badges from being cut off.
        var list = ScrollList(content.Padded(10, 8));
        return list.With(Panel().With(new ScrollThumb(list.Require<ScrollView>()) { Color = Palette.Biscuit }));
    }
}
