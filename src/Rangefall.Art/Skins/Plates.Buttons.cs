using Rangefall.Art.Sprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Skins;

public static partial class Plates
{
    private static Color Shadow => Palette.Ink.WithAlpha(0.25f);

    /// <summary>A button of any width. Its height takes in the lip and the shadow.</summary>
    public static Sprite Button(Finish finish, float height) => Keep((finish, height), () =>
    {
        var cap = RadiusOf(height) + 2 * Outline;
        var width = 2 * cap + Stretch;
        return Sketch.Sprite(
            width, height, sketch => Slab(sketch, finish, new Rect(0, 0, width, height)), new Insets(cap, 0, cap, 0));
    });

    /// <summary>A round button of that width, and higher than that by <see cref="RoundDepth"/>.</summary>
    public static Sprite RoundButton(Finish finish, float size) => Keep((finish, size), () =>
        Sketch.Sprite(size, size + RoundDepth(size), sketch =>
        {
            var (lip, radius) = (RoundDepth(size) / 2, size / 2 - Outline);
            var body = Box(Outline, Outline, 2 * radius, 2 * radius + lip, radius);
            sketch.Spread(body.Moved(0, lip), Outline - 0.5f, Shadow)
                .Inked(body, finish.Lip, Outline - 0.2f)
                .Fill(Circle(size / 2, size / 2, radius), Brush.Down(finish.Top, finish.Foot));
        }));

    /// <summary>How much of a button's height lies below its face.</summary>
    public static float Depth(float height) => LipOf(height) + ShadowOf(height);

    public static float RoundDepth(float size) => size < 50 ? 6 : 8;

    /// <summary>A coral banner of any width, with a folded tail at either end.</summary>
    public static Sprite Ribbon { get; } = Sketch.Sprite(300, 100, border: new Insets(140, 0, 140, 0), paint: sketch =>
    {
        var tail = Path("M4 26 H128 V96 H4 L23 61Z");
        sketch.Inked(tail.Mirrored(150), Finish.Coral.Lip);
        Slab(sketch, Finish.Coral, new Rect(56, 0, 188, 92), radius: 18);
    });

    /// <summary>The groove of a bar of any length.</summary>
    public static Sprite Track(float height) => Framed(height / 2, Palette.Dusk.Darker(0.12f), Palette.Ink);

    /// <summary>What fills a bar of any length, fading from the first colour to the second along it.</summary>
    public static Sprite BarFill(float height, Color from, Color to) => Keep((height, from, to), () => Sketch.Sprite(
        160,
        height,
        sketch => sketch
            .Fill(Box(0, 0, 160, height, height / 2), Brush.Across(from, to))
            .Gloss(Box(height / 4, height / 8, 160 - height / 2, height / 4, height / 8), strength: 0.4f),
        new Insets(height / 2, 0, height / 2, 0)));

    /// <summary>A white row of cells, to be uncovered from the left.</summary>
    public static Sprite Cells(int count, float width, float height, float gap) =>
        Keep((count, width, height, gap), () => Sketch.Sprite(count * (width + gap), height, sketch =>
        {
            var cell = Box(gap / 2, 0, width, height, MathF.Min(width, height) / 3);
            for (var i = 0; i < count; i++)
            {
                sketch.Fill(cell.Moved(i * (width + gap), 0), Color.White);
            }
        }));

    private static float RadiusOf(float height) => Math.Clamp(height * 0.3f, 14, 26);

    private static float LipOf(float height) => height < 60 ? 5 : 7;

    private static float ShadowOf(float height) => height < 60 ? 4 : 6;

    private static void Slab(Sketch sketch, Finish finish, Rect room, float? radius = null)
    {
        var (x, y, width, height) = room.Grown(-Outline);
        var (round, face) = (radius ?? RadiusOf(room.Height), height - Depth(room.Height));
        var body = Box(x, y, width, face + LipOf(room.Height), round);
        var sheen = Box(x + 6, y + 4, width - 12, face, round - 5) & Box(x + 6, y - 8, width - 12, face * 0.46f + 8, 7);
        sketch.Spread(body.Moved(0, ShadowOf(room.Height)), Outline - 0.5f, Shadow)
            .Inked(body, finish.Lip, Outline - 0.1f)
            .Fill(Box(x, y, width, face, round), Brush.Down(finish.Top, finish.Foot))
            .Gloss(sheen);
    }
}
