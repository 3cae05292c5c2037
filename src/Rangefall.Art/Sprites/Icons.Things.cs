/*
 * Adds pictograms of objects, each a default colour and a function that joins and cuts simple
 * shapes into one figure. Holes are cut right through, so the ground shows in them. The operators
 * + and - work from left to right, so a part added after a cut survives it, and one added before
 * may lose a piece. The functions run when an icon is first painted, not when the class is set up.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

public static partial class Icons
{
    /// <summary>
    /// The door is a notch 11 wide in the path, which growing by 1.4 on each side narrows to 8.2.
    /// </summary>
    public static Icon Home { get; } = new(Palette.Coral, () =>
        Path("M24 6 L42.5 24 H37 V41 H29.5 V28 H18.5 V41 H11 V24 H5.5Z").Grown(1.4f));

    public static Icon Gun { get; } = new(Palette.DeepTeal, () =>
        Path("M6 13 H37 V10.5 H39.5 V13 H43 V22 H21 L17.5 38 H7 L11 22 H6Z").Grown(1.2f)
        + Line("M19 28.5 H24 Q28.5 28.5 28.5 22", 3));

    public static Icon Grenade { get; } = new(Palette.Green, () =>
        Oval(21, 30, 13.5f, 14) - Box(4, 24.5f, 34, 2) - Box(4, 33, 34, 2) + Box(16, 7, 10, 11, 2)
        + Line("M24 9 Q37 9 40.5 29", 4) + Ring(11.5f, 9.5f, 5.2f, 2.4f));

    /// <summary>
    /// The gap from y = 36 to 38 separates the bullet from its base.
    /// </summary>
    public static Icon Bullets { get; } = new(Palette.Gold, () =>
        (Path("M10 36 V20 Q10 11 15.5 5 Q21 11 21 20 V36Z") + Box(9.5f, 38, 12, 5, 1.5f)).Mirrored(Middle));

    public static Icon Bolt { get; } = new(Palette.Violet, () => Lightning);

    public static Icon Star { get; } = new(Palette.Gold, () => Pentagram);

    public static Icon Crown { get; } = new(Palette.Gold, () =>
        Path("M9.5 38 L6 14 L16.5 23 L24 9 L31.5 23 L42 14 L38.5 38Z").Grown(1.6f));

    public static Icon Trophy { get; } = new(Palette.Amber, () =>
        Path("M13 6 H35 V17 Q35 27 27 29.5 V37 H21 V29.5 Q13 27 13 17Z") + Box(13.5f, 36, 21, 7, 2)
        + Line("M14 11 H6.5 Q6 22 16 24", 3.4f).Mirrored(Middle));

    public static Icon Medal { get; } = new(Palette.Amber, () =>
        Path("M10 4 H20 L23 10 L18 17Z").Mirrored(Middle) + Circle(24, 29.5f, 14.5f) - Figure.Star(24, 30, 9.5f));

    /// <summary>
    /// All three bars end at y = 41, so a new height needs a new top as well: 8 + 33, 21 + 20, 27 +
    /// 14.
    /// </summary>
    public static Icon Ranking { get; } = new(Palette.Cobalt, () =>
        Box(4, 21, 12, 20, 2) + Box(18, 8, 12, 33, 2) + Box(32, 27, 12, 14, 2));

    /// <summary>
    /// The opening cut for the clip is 2.5 wider than the clip on its sides and below, which leaves
    /// a visible gap. The tick is cut out last.
    /// </summary>
    public static Icon Tasks { get; } = new(Palette.DeepTeal, () =>
        Box(8, 8, 32, 36, 4) - Box(14.5f, 2, 19, 12.5f, 3) + Box(17, 4, 14, 8, 2.5f) - Tick.Scaled(0.55f, 24, 34));

    /// <summary>
    /// The halves end at x = 22 and start again at 26, leaving the ribbon as a gap of 4. The bow's
    /// stroke is wide enough to cross the middle and join its mirror image.
    /// </summary>
    public static Icon Gift { get; } = new(Palette.Coral, () =>
        (Box(5, 16, 17, 8, 1.8f) + Box(8, 26.5f, 14, 17, 1.8f) + Line("M23.5 15 C21 3 9 5 14.5 12.5", 3.4f))
            .Mirrored(Middle));

    /// <summary>
    /// The scallops, at x = 9, 19, 29 and 39, overlap slightly to leave no slits in the awning.
    /// </summary>
    public static Icon Shop { get; } = new(Palette.Amber, () =>
        Path("M10 7 H38 L43.8 19 H4.2Z") + (Circle(9, 19, 5) + Circle(19, 19, 5.1f)).Mirrored(Middle)
        + (Box(8, 26.5f, 32, 15.5f, 2) - Box(19, 31, 10, 14, 1.5f)));

    public static Icon Lock { get; } = new(Palette.Slate, () =>
        Line("M16 22 V15 A8 8 0 0 1 32 15 V22", 5.4f) + Box(8, 20, 32, 23.5f, 5)
        - (Circle(24, 29, 3.8f) + Box(22.2f, 29, 3.6f, 9, 1.6f)));

    public static Icon Clock { get; } = new(Palette.Gold, () =>
        Ring(24, 24, 20, 5) + Line("M24 15 V25 L31 29", 4.6f));

    /// <summary>
    /// Here the tick is added, not cut, and must follow the cut that empties the page.
    /// </summary>
    public static Icon Calendar { get; } = new(Palette.Coral, () =>
        Box(5, 9, 38, 34, 5) - Box(9.5f, 19, 29, 19.5f, 2) + Box(12, 4, 6, 10, 3).Mirrored(Middle)
        + Tick.Scaled(0.46f, 24, 32.5f));

    /// <summary>A piece of a puzzle.</summary>
    public static Icon Piece { get; } = new(Palette.Lilac, () =>
        Box(5, 14, 29, 29, 3) + Circle(19.5f, 10, 6) + Circle(38, 28.5f, 6) - Circle(19.5f, 39.5f, 5.5f));

    public static Icon Shield { get; } = new(Palette.Cobalt, () =>
        Path("M24 5 Q31 10 41 10 Q42 35 24 44 Q6 35 7 10 Q17 10 24 5Z"));

    public static Icon Flame { get; } = new(Palette.Coral, () =>
        Path("M23 4 C25 14 39 18 39 30 A15 14 0 0 1 9 30 Q9 22 14 17 Q15 21 18 22 Q17 11 23 4Z")
        - Path("M24 26 Q30 31 30 34.5 A6 5.5 0 0 1 18 34.5 Q18 31 24 26Z"));

    /// <summary>
    /// Grown applies to the shoulders alone, since a call binds tighter than +.
    /// </summary>
    public static Icon Person { get; } = new(Palette.Cobalt, () =>
        Circle(24, 14.5f, 9.5f) + Path("M9 41 Q9 28.5 24 28.5 Q39 28.5 39 41Z").Grown(2));

    public static Icon Globe { get; } = new(Palette.Cobalt, () =>
        Ring(24, 24, 20, 4) + Oval(24, 24, 8, 17.5f).Edge(3.4f) + Box(6, 22.3f, 36, 3.4f));

    public static Icon Picture { get; } = new(Palette.DeepTeal, () =>
        Box(4, 8, 40, 32, 5) - Path("M9 35 L18.5 21 L25.5 30.5 L30.5 25.5 L39 35Z") - Circle(34, 17, 3.8f));

    private static Figure Lightning => Path("M29 5.5 L10.5 27 H22 L19 42.5 L37.5 20 H26Z").Grown(1.2f);

    /// <summary>
    /// From its centre the star reaches 19 up but about 15.4 down, so the centre sits below the
    /// grid's middle to balance it.
    /// </summary>
    private static Figure Pentagram => Figure.Star(24, 25.5f, 19).Grown(1.6f);
}
