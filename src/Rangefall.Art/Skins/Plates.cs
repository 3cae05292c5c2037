using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Rangefall.Art.Sprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Skins;

/// <summary>
/// The sprites that the skin is built from, each painted once for its measures. The white ones take any colour.
/// </summary>
public static partial class Plates
{
    private const float Outline = 3;

    // What a sliced sprite needs between its two rims.
    private const float Stretch = 6;

    private static readonly ConcurrentDictionary<(string Kind, object Measures), Sprite> _kept = [];

    /// <summary>A white spot that fades to nothing at its rim.</summary>
    public static Sprite Glow { get; } = Sketch.Sprite(256, 256, density: 0.5f, paint: sketch => sketch.Fill(
        Circle(128, 128, 128),
        Brush.Outwards([.. new[] { 1, 0.8f, 0.45f, 0.15f, 0 }.Select(alpha => Color.White.WithAlpha(alpha))])));

    /// <summary>A white box with round corners, at any size.</summary>
    public static Sprite Rounded(float radius) =>
        Keep(radius, () => Sliced(radius, (sketch, box) => sketch.Fill(box, Color.White)));

    /// <summary>A white box with round corners that fades away towards its foot, at any size.</summary>
    public static Sprite Wash(float radius) => Keep(radius, () => Sketch.Sprite(
        2 * radius + Stretch,
        96,
        sketch => sketch.Fill(
            Box(0, 0, 2 * radius + Stretch, 96, radius), Brush.Down(Color.White, Color.White.WithAlpha(0.4f))),
        new Insets(radius)));

    /// <summary>A white dot.</summary>
    public static Sprite Disc(float size) => Keep(size, () =>
        Sketch.Sprite(size, size, sketch => sketch.Fill(Circle(size / 2, size / 2, size / 2), Color.White)));

    /// <summary>A box with round corners and a line just inside its edge, at any size.</summary>
    public static Sprite Framed(float radius, Color fill, Color line, float width = Outline) =>
        Keep((radius, fill, line, width), () => Sliced(radius, (sketch, box) =>
            sketch.Fill(box - box.Edge(width), fill).Fill(box & box.Edge(2 * width), line)));

    private static Sprite Sliced(float radius, Action<Sketch, Figure> paint)
    {
        var side = 2 * radius + Stretch;
        return Sketch.Sprite(side, side, sketch => paint(sketch, Box(0, 0, side, side, radius)), new(radius));
    }

    private static Sprite Keep(object measures, Func<Sprite> paint, [CallerMemberName] string kind = "") =>
        _kept.GetOrAdd((kind, measures), _ => paint());
}
