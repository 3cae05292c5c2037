/*
 * Defines the control signs as pictograms, each a default colour with a function that yields one
 * figure. Basic shapes such as Chevron, Arrow and Saltire are drawn in one pose, and their
 * variants are turned or flipped about the middle of the grid. A change to a basic shape therefore
 * reaches each icon built on it, including those among the things and pictures. The shapes are
 * properties that build a new figure on each read.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>Every icon of the UI. Here are the signs on controls; things and pictures have files beside this.</summary>
public static partial class Icons
{
    private const float Middle = Icon.Middle;

    public static Icon Play { get; } = new(Palette.Green, () => Path("M15 10 L38 24 L15 38Z").Grown(3));

    /// <summary>
    /// One bar from x = 12 to 21, mirrored to 27 to 36, leaves a gap of 6.
    /// </summary>
    public static Icon Pause { get; } = new(Palette.Ink, () => Box(12, 9, 9, 30, 4).Mirrored(Middle));

    public static Icon Back { get; } = new(Palette.Ink, () => Chevron);

    public static Icon Next { get; } = new(Palette.Ink, () => Chevron.Flipped(Middle));

    /// <summary>
    /// Turning is clockwise, so -90 brings the left-pointing chevron round to point down.
    /// </summary>
    public static Icon Unfold { get; } = new(Palette.Ink, () => Chevron.Turned(-90, Middle, Middle));

    public static Icon Up { get; } = new(Palette.Green, () => Arrow);

    public static Icon Down { get; } = new(Palette.Coral, () => Arrow.Turned(180, Middle, Middle));

    public static Icon Left { get; } = new(Palette.Ink, () => Arrow.Turned(-90, Middle, Middle));

    public static Icon Right { get; } = new(Palette.Ink, () => Arrow.Turned(90, Middle, Middle));

    /// <summary>
    /// The same shape as Cross, in ink instead of coral.
    /// </summary>
    public static Icon Close { get; } = new(Palette.Ink, () => Saltire);

    public static Icon Cross { get; } = new(Palette.Coral, () => Saltire);

    public static Icon Check { get; } = new(Palette.DeepTeal, () => Tick);

    public static Icon Plus { get; } = new(Palette.Green, () => Box(20, 8, 8, 32, 4) + Box(8, 20, 32, 8, 4));

    /// <summary>Stands for reloading too.</summary>
    public static Icon Restart { get; } = new(Palette.DeepTeal, () =>
        Line("M36.5 31.5 A14.5 14.5 0 1 1 34 14", 7) + Path("M41 7.5 V21.5 H27Z").Grown(1.2f));

    /// <summary>
    /// The second copy is turned by 180 degrees, so the upper arrow points right and the lower one
    /// left.
    /// </summary>
    public static Icon Swap { get; } = new(Palette.Cobalt, () =>
        (Line("M9 15 H30", 6) + Path("M30 7.5 L41 15 L30 22.5Z").Grown(1)).Around(2, Middle, Middle));

    public static Icon Share { get; } = new(Palette.DeepTeal, () =>
        Line("M34 12 L12 24 L34 36", 4.5f) + Circle(34, 11.5f, 7) + Circle(12, 24, 7) + Circle(34, 36.5f, 7));

    public static Icon Info { get; } = new(Palette.Cobalt, () =>
        Circle(24, 24, 20) - Circle(24, 14, 3.4f) - Box(21, 20.5f, 6, 16.5f, 2.5f));

    public static Icon Question { get; } = new(Palette.Violet, () =>
        Line("M15 16 C15 5 33 5 33 16 C33 22 24 22 24 28", 7) + Circle(24, 39.5f, 4.3f));

    /// <summary>
    /// The triangle is grown before the cuts, so the mark keeps its stated width of 4.6.
    /// </summary>
    public static Icon Warning { get; } = new(Palette.Amber, () =>
        Path("M24 9 L41 38 H7Z").Grown(3) - Box(21.7f, 16, 4.6f, 14, 2.3f) - Circle(24, 34.7f, 2.7f));

    /// <summary>
    /// Here the growth applies to the hole, which makes it larger and rounds its corners.
    /// </summary>
    public static Icon Video { get; } = new(Palette.Violet, () =>
        Box(4, 9, 40, 30, 7) - Path("M20 17.5 L31 24 L20 30.5Z").Grown(1.2f));

    public static Icon Music { get; } = new(Palette.Violet, () =>
        Path("M16 10 L40 5 V33 H35.5 V15 L20.5 18 V37 H16Z").Grown(0.5f)
        + Oval(13.5f, 37, 7.4f, 6.2f) + Oval(33, 33, 7.4f, 6.2f));

    public static Icon Sound { get; } = new(Palette.Cobalt, () =>
        Speaker + Line("M30.5 18 Q35 24 30.5 30", 4) + Line("M36.5 12 Q46.5 24 36.5 36", 4));

    public static Icon Vibration { get; } = new(Palette.Amber, () =>
        Box(14, 5, 20, 38, 5) - Box(18, 10, 12, 24, 1.5f) + Line("M9 15 L6 21 L9 27 L6 33", 3.2f).Mirrored(Middle));

    public static Icon Aim { get; } = new(Palette.Coral, () =>
        Ring(24, 24, 16, 4.5f) + Box(21.7f, 4, 4.6f, 12.5f, 2.3f).Around(4, Middle, Middle) + Circle(24, 24, 3.5f));

    /// <summary>
    /// The teeth reach down to y = 14 while the disc starts at 9, so they fuse with it. The hole is
    /// cut last.
    /// </summary>
    public static Icon Gear { get; } = new(Palette.Slate, () =>
        Circle(24, 24, 15) + Box(19.5f, 4, 9, 10, 2.2f).Around(8, Middle, Middle) - Circle(24, 24, 6.5f));

    /// <summary>
    /// Drawn upright with its point at y = 47, just 1 unit from the side; the turn swings that
    /// point to about (7.7, 40.3), at the lower left.
    /// </summary>
    public static Icon Pencil { get; } = new(Palette.Amber, () =>
        (Path("M18 11 H30 V36 L24 47 L18 36Z") + Box(18, 1, 12, 7.5f, 2.5f)).Turned(45, Middle, Middle));

    /// <summary>
    /// Points left; Next and Unfold are derived from this pose.
    /// </summary>
    private static Figure Chevron => Line("M29 10.5 L16 24 L29 37.5", 8);

    /// <summary>
    /// Points up, the pose from which the other three directions are turned.
    /// </summary>
    private static Figure Arrow => Path("M24 7 L40 25 H30 V41 H18 V25 H8Z").Grown(1.8f);

    /// <summary>
    /// An upright cross turned by 45 degrees, which keeps both arms equal.
    /// </summary>
    private static Figure Saltire => (Box(20, 4, 8, 40, 4) + Box(4, 20, 40, 8, 4)).Turned(45, Middle, Middle);

    private static Figure Tick => Line("M10 25 L20 35 L38 14", 8);

    private static Figure Speaker => Path("M6 18.5 H13 L23 10 V38 L13 29.5 H6Z").Grown(1.8f);
}
