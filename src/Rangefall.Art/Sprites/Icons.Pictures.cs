/*
 * Adds icons that are painted in several layers with colours of their own, where each call covers
 * what earlier ones left. Sparkle is the exception, a pictogram of one figure. The paint delegates
 * run when a size is first asked for, and Icon then keeps the sprite. Token turns a sign that the
 * pictograms also use into a coloured disc.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

public static partial class Icons
{
    /// <summary>
    /// Figure.Star needs its prefix, because plain Star means the icon of that name in this class.
    /// </summary>
    public static Icon Coin { get; } = new(sketch => sketch
        .Inked(Circle(24, 24, 20.8f), Brush.Down(Color.Hex(0xFFE468), Palette.RewardFoot), outline: 2.7f)
        .Fill(Circle(24, 24, 14.5f), Palette.Amber)
        .Spread(Figure.Star(24, 24.6f, 10.6f), 0.6f, Palette.RewardTop));

    /// <summary>
    /// The gloss is turned about its own centre, so it leans with the lobe without moving.
    /// </summary>
    public static Icon Heart { get; } = new(sketch => sketch
        .Inked(HeartShape, Brush.Down(Color.Hex(0xFF5C6C), Color.Hex(0xFF3A54)), outline: 2.8f)
        .Gloss(Oval(14, 16, 5.4f, 2.8f).Turned(-40, 14, 16), strength: 0.65f));

    /// <summary>
    /// Shares its shape and outline with Heart, so the two cover the same area when swapped.
    /// </summary>
    public static Icon EmptyHeart { get; } = new(sketch => sketch.Inked(HeartShape, Palette.Dusk, outline: 2.8f));

    /// <summary>
    /// The band comes after the crown and hides its lower edge at y = 38.
    /// </summary>
    public static Icon GoldCrown { get; } = new(sketch => sketch
        .Inked(
            Path("M10 38 L6 16 L16.5 25 L24 11 L31.5 25 L42 16 L38 38Z").Grown(0.8f)
                + Circle(24, 9, 3.2f) + Circle(5.6f, 14.5f, 2.8f).Mirrored(Middle),
            Brush.Down(Color.Hex(0xFFF08F), Palette.RewardFoot),
            outline: 1.7f)
        .Inked(Box(8.5f, 36, 31, 5.5f, 2.4f), Brush.Down(Palette.Gold, Palette.Amber), outline: 1.7f)
        .Inked(Path("M24 22.5 L27.4 27.3 L24 32 L20.6 27.3Z"), Palette.Coral, outline: 1)
        .Inked(Circle(14.5f, 30.3f, 1.7f).Mirrored(Middle), Palette.Teal, outline: 1));

    /// <summary>The knob at the start of the fever bar.</summary>
    public static Icon Fever { get; } = Token(Palette.Coral, () => Lightning, Palette.RewardTop);

    public static Icon Hit { get; } = Token(Palette.Teal, () => Tick, Color.White);

    public static Icon Miss { get; } = Token(Palette.Coral, () => Saltire, Color.White);

    /// <summary>In a row of hits and misses, the shot that is being taken.</summary>
    public static Icon Current { get; } = new(sketch => sketch
        .Fill(Circle(24, 24, 22), Palette.Dusk)
        .Fill(Ring(24, 24, 23, 4.5f) + Circle(24, 24, 7.5f), Palette.Gold));

    /// <summary>In a row of hits and misses, a shot still to come.</summary>
    public static Icon Pending { get; } = new(sketch => sketch.Gloss(Circle(24, 24, 19), strength: 0.18f));

    /// <summary>
    /// Four boxes 7 wide cut gaps into the ring, and ticks 2.2 wide then stand in them with 2.4
    /// clear on either side.
    /// </summary>
    public static Icon Crosshair { get; } = new(sketch => sketch
        .Inked(Ring(24, 24, 15.5f, 2) - Box(20.5f, 0, 7, 14).Around(4, Middle, Middle), Color.White, outline: 1.2f)
        .Inked(Box(22.9f, 2, 2.2f, 13, 1.1f).Around(4, Middle, Middle), Color.White, outline: 1.2f)
        .Spread(Circle(24, 24, 1.7f), 1, Color.White)
        .Fill(Circle(24, 24, 1.7f), Palette.Coral));

    /// <summary>A glint with four points.</summary>
    public static Icon Sparkle { get; } = new(Color.White, () =>
        Path("M24 4 Q26 22 44 24 Q26 26 24 44 Q22 26 4 24 Q22 22 24 4Z"));

    private static Figure HeartShape =>
        Path("M24 43 C12 33 4 26 4 17 C4 6 19 3 24 13.5 C29 3 44 6 44 17 C44 26 36 33 24 43Z");

    /// <summary>
    /// The sign is drawn for the whole grid and shrunk about the middle: a Saltire with arms 40
    /// long becomes 24, inside a disc 42 across.
    /// </summary>
    private static Icon Token(Color color, Func<Figure> sign, Color signColor) => new(sketch => sketch
        .Inked(Circle(24, 24, 21), Brush.Down(color.Lighter(0.2f), color), outline: 2.6f)
        .Fill(sign().Scaled(0.6f, Middle, Middle), signColor));
}
