using Rangefall.Art.Sprites;
using static Rangefall.Art.Effects.EffectSprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Bullets;

/// <summary>The white shapes that only guns and their shots are drawn with.</summary>
internal static class ShotSprites
{
    /// <summary>A star with one long point, which is up.</summary>
    public static Sprite MuzzleStar { get; } = Solid(96, 112, Figure.Path(
        "M48 1 L59 56 L86 42 L71 72 L95 87 L66 91 L70 109 L48 100 L26 109 L30 91 L1 87 L25 72 L10 42 L37 56 Z"));

    public static Sprite Flame { get; } =
        Solid(24, 36, Figure.Path("M13 1 Q14 10 20 17 A10.5 10.5 0 1 1 2 22 Q3 12 13 1 Z"));

    public static Sprite Chevrons { get; } = Solid(32, 32, Line("M5 15 L16 5 L27 15 M5 27 L16 17 L27 27", 6));

    /// <summary>An arrow that chases its own tail.</summary>
    public static Sprite Turn { get; } =
        Solid(32, 32, Line("M26 20 A11 11 0 1 1 23 8", 5) + Figure.Path("M29 2 L30 15 L17 13 Z"));

    /// <summary>A ring around a shot's line, as it is seen from the side.</summary>
    public static Sprite Hoop { get; } = Solid(64, 26, Oval(32, 13, 31, 12) - Oval(32, 11.5f, 26, 7.5f));

    /// <summary>A bubble that is clear in its middle.</summary>
    public static Sprite Bubble { get; } = Paint(128, 128, sketch => sketch
        .Fill(Circle(64, 64, 62), Brush.Outwards(Fade(0.15f, 0.25f, 0.6f)))
        .Fill(Ring(64, 64, 63, 2), Color.White));

    public static Sprite Whirl { get; } = Paint(128, 128, sketch =>
    {
        var arm = Figure.Path("M64 64 C58 34 88 14 118 44 C92 24 68 40 64 64 Z");
        for (var angle = 0; angle < 360; angle += 90)
        {
            sketch.Fill(arm.Turned(angle, 64, 64), Color.White);
        }
    });

    public static Sprite Snowflake { get; } = Paint(36, 36, sketch =>
    {
        var arm = Line("M18 18 V3 M13 6 L18 11 L23 6", 2.6f);
        for (var angle = 0; angle < 360; angle += 60)
        {
            sketch.Fill(arm.Turned(angle, 18, 18), Color.White);
        }
    });
}
