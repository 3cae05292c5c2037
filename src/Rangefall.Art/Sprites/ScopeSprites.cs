/*
 * Paints the view through a scope as one square sprite, working outwards from the tinted glass to
 * the reticle and the rim. The shapes are placed by their distance from Middle, and one arm or
 * notch is repeated around it.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>What the player sees of a scope from behind it.</summary>
public static class ScopeSprites
{
    /// <summary>To the middle of the lens's rim.</summary>
    public const float Radius = 206;

    private const float Middle = 232;
    private const float Glass = 192;

    /// <summary>A brass and teal rim round clear glass with a reticle.</summary>
    public static Sprite Lens { get; } = Sketch.Sprite(2 * Middle, 2 * Middle, sketch =>
    {
        var (glass, clear) = (Circle(Middle, Middle, Glass), Palette.Ice.WithAlpha(0));
        // The post ends 114 from the centre and the hair starts at 116, so they overlap and join
        // without a gap.
        var posts = Box(Middle - 3.5f, Middle - Glass, 7, 78, radius: 3.5f);
        var hairs = Box(Middle - 1, Middle - 116, 2, 78)
            + Box(Middle - 8, Middle - 90, 16, 2.4f, radius: 1.2f)
            + Box(Middle - 6, Middle - 64, 12, 2.4f, radius: 1.2f);
        // The gloss is a crescent at the upper left, left over when a larger, shifted circle is
        // cut away. The brass ring must follow the teal one, since it covers its inner 4 units.
        sketch.Fill(glass, Brush.Outwards(clear, clear, clear, clear, Palette.Cobalt.WithAlpha(0.4f)))
            .Gloss(Circle(Middle, Middle, Glass - 12) - Circle(Middle + 16, Middle + 20, Glass - 4))
            .Inked((posts + hairs).Around(4, Middle, Middle), Color.White, outline: 1.8f)
            .Inked(Circle(Middle, Middle, 25).Edge(2.5f), Color.White, outline: 1.6f)
            .Inked(Circle(Middle, Middle, 4), Palette.Coral, outline: 2)
            .Inked(Circle(Middle, Middle, 210).Edge(24), Brush.Down(Palette.Teal, Palette.DeepTeal), outline: 4)
            .Fill(Box(Middle - 1.5f, Middle - 219, 3, 10).Around(48, Middle, Middle), Palette.Ink.WithAlpha(0.45f))
            .Inked(Circle(Middle, Middle, Glass + 5).Edge(10), Brush.Down(Palette.RewardTop, Palette.Amber))
            .Inked(Box(Middle - 15, Middle - 227, 30, 24, radius: 7).Around(4, Middle, Middle), Palette.Cream);
    });
}
