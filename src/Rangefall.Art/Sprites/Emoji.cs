/*
 * Builds square sprites of faces in three lists. Face lays down the bubble, the round head and its
 * gloss, then hands the same sketch to a delegate that adds the features, so these lie on top.
 * Grin and Stare return the sketch they painted on, which lets an entry chain further details
 * after them.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>Round faces in a speech bubble whose tail points down and to the left.</summary>
public static class Emoji
{
    public const float Size = 100;

    private const float Middle = 54;

    /// <summary>
    /// In the third face the halves of the glasses meet at x = 54. Their glints are two strokes 28
    /// units apart instead of a mirrored one, so that both slant the same way.
    /// </summary>
    public static IReadOnlyList<Sprite> Good { get; } =
    [
        Face(sketch => Grin(sketch).Fill(Line("M35 41 Q41 31 47 41", 4).Mirrored(Middle), Palette.Ink)),
        Face(sketch => Grin(sketch).Inked(Star(41, 37, 9.5f).Mirrored(Middle), Palette.Coral, outline: 1.6f)),
        Face(sketch => sketch
            .Fill(Path("M26 32 H54 V37 H51 Q50 50 40 50 Q30 50 29 37 H26Z").Mirrored(Middle), Palette.Ink)
            .Gloss(Line("M35 43 L40 36 M63 43 L68 36", 2.2f), strength: 0.7f)
            .Fill(Line("M44 60 Q58 67 68 56", 4), Palette.Ink)),
    ];

    /// <summary>
    /// The first face's tears go down before its eyelids, which then cover the tears' tops near y =
    /// 43.
    /// </summary>
    public static IReadOnlyList<Sprite> Bad { get; } =
    [
        Face(sketch => sketch
            .Fill(Box(35, 43, 9, 24, 4).Mirrored(Middle), Brush.Down(Palette.Ice, Palette.Cobalt))
            .Fill(Line("M33 42 Q40 46 47 41", 4).Mirrored(Middle) + Worry, Palette.Ink)
            .Fill(Path("M46 66 Q46 52 54 52 Q62 52 62 66Z"), Palette.Ink)),
        Face(sketch => sketch
            .Fill(Line("M36 33 L46 43 M46 33 L36 43", 4).Mirrored(Middle), Palette.Ink)
            .Fill(Line("M40 60 q3.5 -6 7 0 t7 0 t7 0 t7 0", 3.6f), Palette.Ink)),
    ];

    public static IReadOnlyList<Sprite> NoBullet { get; } =
    [
        Face(sketch => Stare(sketch).Fill(Oval(Middle, 62, 6, 8), Palette.Ink)),
        Face(sketch => Stare(sketch)
            .Inked(Box(41, 56, 26, 9, 4.5f), Color.White, outline: 2.2f)
            .Fill(Line("M50 56 V65 M58 56 V65", 1.6f), Palette.Ink)
            .Inked(Path("M80 16 Q90 30 84 35 Q80 38 76 35 Q70 30 80 16Z"), Palette.Ice, outline: 2)),
    ];

    private static Figure Worry => Line("M34 33 Q41 32 45 27", 3).Mirrored(Middle);

    private static Sketch Grin(Sketch sketch)
    {
        // Doubles as a mask: the tongue's oval runs from y = 61 to 77, and & keeps just the part
        // inside the mouth.
        var mouth = Path("M37 50 H71 Q70 69 54 69 Q38 69 37 50Z");
        return sketch.Inked(mouth, Palette.Ink, outline: 1)
            .Fill(mouth & Oval(Middle, 69, 11, 8), Palette.Coral)
            .Fill(Box(40, 51.5f, 28, 4.5f, 2), Color.White);
    }

    private static Sketch Stare(Sketch sketch) => sketch
        .Inked(Circle(42, 39, 7.5f).Mirrored(Middle), Color.White, outline: 2)
        .Fill(Circle(43, 40, 3).Mirrored(Middle), Palette.Ink);

    /// <summary>
    /// The head's radius of 32 leaves a white rim of 10 units inside the bubble's 42.
    /// </summary>
    private static Sprite Face(Action<Sketch> features) => Sketch.Sprite(Size, Size, sketch => features(sketch
        .Inked(Circle(Middle, 46, 42) + Path("M18 62 L6 94 L40 82Z"), Color.White)
        .Inked(Circle(Middle, 46, 32), Brush.Down(Color.Hex(0xFFE468), Palette.RewardFoot), outline: 2.4f)
        .Gloss(Oval(40, 23, 8, 3.4f).Turned(-30, 40, 23), strength: 0.6f)));
}
