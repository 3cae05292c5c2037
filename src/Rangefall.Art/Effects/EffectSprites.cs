using Rangefall.Art.Sprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Effects;

/// <summary>
/// What particles and ribbons are drawn with: white shapes to tint, all on one page so that they batch.
/// </summary>
public static class EffectSprites
{
    private static readonly Atlas _page = new(1024);
    private static readonly Color _facet = Color.Hex(0xD3CEE6);

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } =
        Paint(48, 48, sketch => sketch.Fill(Circle(24, 24, 23), Brush.Outwards(Fade(1, 0.72f, 0.36f, 0.11f, 0))));

    /// <summary>The solid, spiky star of a hit.</summary>
    public static Sprite Flash { get; } = Paint(128, 128, sketch => sketch.Fill(
        Star(64, 64, 62, notch: 0.3f) + Star(64, 64, 47, notch: 0.42f, points: 6).Turned(33, 64, 64)
        + Star(64, 64, 55, notch: 0.25f, points: 3).Turned(100, 64, 64) + Circle(64, 64, 25),
        Color.White));

    /// <summary>A plump star with five points.</summary>
    public static Sprite PlumpStar { get; } = Solid(36, 36, Star(18, 19, 14.5f, notch: 0.5f).Grown(1.8f));

    /// <summary>A glint with four points.</summary>
    public static Sprite Sparkle { get; } =
        Solid(36, 36, Figure.Path("M18 1 Q20 16 35 18 Q20 20 18 35 Q16 20 1 18 Q16 16 18 1 Z"));

    public static Sprite Dot { get; } = Solid(20, 20, Circle(10, 10, 8.5f));

    /// <summary>A drop with its round head up, for particles that face their motion.</summary>
    public static Sprite Droplet { get; } =
        Solid(20, 28, Figure.Path("M1.5 10 A8.5 8.5 0 0 1 18.5 10 Q18 18 10 27 Q2 18 1.5 10 Z"));

    /// <summary>A needle of light, pointed at both ends.</summary>
    public static Sprite Flame { get; } = Solid(
        44, 68, Figure.Path("M25 2 C22 18 42 28 42 46 C42 73 2 73 2 46 C2 38 6 32 9 27 L14 35 C11 20 16 10 25 2 Z"));

    public static Sprite Spark { get; } = Solid(12, 36, Figure.Path("M6 1 L11 11 L6 35 L1 11 Z"));

    /// <summary>A round cloud, shaded underneath.</summary>
    public static Sprite Puff { get; } = Paint(64, 64, sketch =>
    {
        var cloud = Circle(32, 32, 20) + Circle(31, 17, 14) + Circle(48, 29, 14) + Circle(42, 46, 14)
            + Circle(21, 46, 13) + Circle(15, 29, 13);
        sketch.Fill(cloud, _facet).Fill(cloud & cloud.Moved(-3, -7), Color.White);
    });

    /// <summary>A thin, crisp ring with a haze inside it.</summary>
    public static Sprite Shockwave { get; } = Paint(128, 128, sketch => sketch
        .Fill(Circle(64, 64, 61), Brush.Outwards(Fade(0, 0, 0, 0, 0.04f, 0.14f, 0.4f)))
        .Fill(Ring(64, 64, 62, 2.6f), Color.White));

    /// <summary>A sharp sliver.</summary>
    public static Sprite Shard { get; } = Faceted(20, 28, "M13 1 L19 21 L1 27 Z", "M13 1 L19 21 L10 24 Z");

    /// <summary>A blunt lump.</summary>
    public static Sprite Chip { get; } =
        Faceted(24, 24, "M7 2 L19 4 L22 15 L13 22 L2 15 Z", "M2 15 L14 14 L19 4 L22 15 L13 22 Z");

    public static Sprite Splinter { get; } =
        Faceted(12, 36, "M4 1 L7 7 L10 3 L11 26 L6 35 L1 28 Z", "M7 7 L10 3 L11 26 L6 35 Z");

    /// <summary>A slip of confetti, or a sprinkle.</summary>
    public static Sprite Scrap { get; } = Solid(14, 24, Box(1.5f, 1.5f, 11, 21, radius: 3));

    /// <summary>The profile of a ribbon that is brightest along its middle.</summary>
    public static Sprite SoftRibbon { get; } = Profile(0, 0.3f, 0.8f, 1, 0.8f, 0.3f, 0);

    /// <summary>The profile of an even ribbon with smooth edges.</summary>
    public static Sprite EvenRibbon { get; } = Profile(0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0);

    /// <summary>A bullet hole with its cracks, in its own colours.</summary>
    public static Sprite Hole { get; } = Paint(40, 40, sketch => sketch
        .Fill(Star(20, 20, 19, notch: 0.42f, points: 7), Palette.Ink.WithAlpha(0.45f))
        .Fill(Circle(20, 21, 9.5f), Palette.Cream.WithAlpha(0.7f))
        .Fill(Circle(20, 20, 8.5f), Palette.Ink));

    /// <summary>Paints another sprite on the same page. Keep it in a static property.</summary>
    public static Sprite Paint(float width, float height, Action<Sketch> paint) =>
        Sketch.Sprite(width, height, paint, atlas: _page);

    /// <summary>Paints a plain white figure on the same page.</summary>
    public static Sprite Solid(float width, float height, Figure figure) =>
        Paint(width, height, sketch => sketch.Fill(figure, Color.White));

    private static Sprite Faceted(float width, float height, string outline, string shadedSide) => Paint(
        width, height, sketch => sketch.Fill(Figure.Path(outline), Color.White).Fill(Figure.Path(shadedSide), _facet));

    private static Sprite Profile(params float[] opacities) =>
        Paint(8, 24, sketch => sketch.Fill(Box(0, 0, 8, 24), Brush.Down(Fade(opacities))));

    internal static Color[] Fade(params float[] opacities) => Array.ConvertAll(opacities, Color.White.WithAlpha);
}
