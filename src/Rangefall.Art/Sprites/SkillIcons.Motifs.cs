/*
 * Paints the motifs of the badges in the coordinates of the badge's plate, which runs from 2 to 46
 * both ways. Each motif takes a sketch, lays its figures on it and returns it, so calls chain and
 * whatever comes later covers what came before. That makes the order of calls part of every
 * drawing. Round is the cartridge that many of the motifs share, and Drawn adds the thin ink
 * outline. Badge runs a motif after painting the plate, and some badges then lay a marker over its
 * lower right.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

public static partial class SkillIcons
{
    /// <summary>A cartridge 24 units long at a scale of 1, pointing up until it is turned clockwise.</summary>
    private static Sketch Round(this Sketch sketch, float x, float y, float scale, float degrees = 0)
    {
        var tip = Placed(Path("M-4 -2 Q-4 -8.5 0 -12 Q4 -8.5 4 -2Z"));
        var shell = Placed(Box(-4.3f, -2, 8.6f, 12) + Box(-5, 9, 10, 3, 1));
        // Tip and shell get one backing of ink together, before either is filled, so no ink line
        // parts them. The margin is added after scaling, which keeps the outline 1.4 thick on
        // small and large cartridges alike.
        return sketch.Spread(tip + shell, 1.4f, Palette.Ink).Fill(tip, Chalk).Fill(shell, Brass)
            .Fill(Placed(Box(-4.3f, -2, 8.6f, 1.6f) + Box(-4.3f, 7.8f, 8.6f, 1.2f)), Palette.Amber)
            .Gloss(Placed(Box(-2.8f, 0.6f, 1.7f, 6.2f, 0.8f)), strength: 0.7f);

        // The cartridge is drawn around (0, 0), so it has to be scaled and turned there before it
        // is moved. At a scale of 0.72 and 90 degrees, its tip lies 12 * 0.72 = 8.64 to the right
        // of x.
        Figure Placed(Figure figure) => figure.Scaled(scale, 0, 0).Turned(degrees, 0, 0).Moved(x, y);
    }

    /// <summary>
    /// The cartridge's tip lands at about (25.1, 21.9), close to the middle of the burst at (26,
    /// 21); move one and the other must follow.
    /// </summary>
    private static Sketch Impact(Sketch sketch) => sketch
        .Drawn(Star(26, 21, 16, notch: 0.6f, points: 9), Brass)
        .Fill(Star(26, 21, 9.5f, notch: 0.6f, points: 9), Color.White)
        .Round(17.5f, 29.5f, 0.9f, 45);

    /// <summary>
    /// Each streak shares its height with a cartridge and stops about 3.4 units behind its tail:
    /// the first tail is at 27 - 8.64 = 18.36, the streak's end at 15.
    /// </summary>
    private static Sketch Volley(Sketch sketch) => sketch
        .Fill(Line("M9 12.5 H15", 2) + Line("M7 23 H20", 2) + Line("M7 33.5 H11", 2), Color.White)
        .Round(27, 12.5f, 0.72f, 90).Round(32.5f, 23, 0.72f, 90).Round(23, 33.5f, 0.72f, 90);

    /// <summary>
    /// The arc's flags choose the long way round, clockwise from the lower right to the arrowhead.
    /// Arc and arrowhead are one figure, so no ink shows where they join.
    /// </summary>
    private static Sketch Reload(Sketch sketch) => sketch
        .Drawn(Line("M36.3 29.5 A14 14 0 1 1 33 12.2", 4) + Path("M38.5 8 V18 H28.5Z").Grown(0.6f), Chalk)
        .Round(23.5f, 23, 0.66f);

    private static Sketch Magazine(Sketch sketch) => sketch
        .Round(23, 11, 0.72f, 90)
        .Drawn(Box(14, 15, 17, 23, 2) + Box(12.5f, 35, 20, 4.5f, 2), Brush.Down(Palette.Locked, Palette.Steel))
        .Fill(Box(17.5f, 17.5f, 10, 16, 2), Palette.Ink)
        .Fill(Line("M20.5 21 H24.5", 3) + Line("M20.5 25.5 H24.5", 3) + Line("M20.5 30 H24.5", 3), Brass);

    /// <summary>
    /// The left streak ends at 9, where the target's ink begins, and the next one starts at the
    /// target's centre, so the shot seems to pass through. The cartridge comes last and hides that
    /// streak's end.
    /// </summary>
    private static Sketch Pierce(Sketch sketch) => sketch
        .Drawn(Oval(19, 23, 8.5f, 15), Palette.Coral).Fill(Oval(19, 23, 5.8f, 10.5f), Chalk)
        .Fill(Oval(19, 23, 3.2f, 5.8f), Palette.Ink)
        .Fill(Line("M5.5 23 H9", 2.6f) + Line("M19 23 H27", 2.6f), Color.White)
        .Fill(Line("M31 14.5 L34 11", 1.8f) + Line("M31 31.5 L34 35", 1.8f), Color.White)
        .Round(34, 23, 0.76f, 90);

    /// <summary>A spirit level with its bubble at rest, between two arrows that hold it still.</summary>
    private static Sketch Level(Sketch sketch) => sketch
        .Drawn(Path("M19 7 H29 L24 12.5Z").Grown(0.5f).Around(2, 24, 23), Chalk)
        .Drawn(Box(6.5f, 16.5f, 35, 13, 3), Brass)
        .Drawn(Box(13, 19.8f, 22, 6.4f, 3.2f), Palette.Green.Lighter(0.25f))
        .Fill(Oval(24, 22.6f, 3, 2), Color.White)
        .Fill(Box(18.6f, 19.5f, 1.1f, 7).Mirrored(24), Palette.Ink);

    private static Sketch BigShot(Sketch sketch) => sketch.Round(11.5f, 13, 0.42f, 35).Round(26, 23, 1.4f, 35);

    private static Sketch Bullseye(Sketch sketch) => sketch
        .Drawn(Circle(22, 24.5f, 14), Palette.Coral).Fill(Circle(22, 24.5f, 10.2f), Chalk)
        .Fill(Circle(22, 24.5f, 6.2f), Palette.Coral)
        .Drawn(Path("M32 5.5 H41.5 L35 13.5 H40 L22 25.5 L28.5 17 H24.5Z"), Brass);

    private static Sketch Scope(Sketch sketch) => sketch
        .Drawn(Circle(24, 23, 14.5f) + Box(20.5f, 6, 7, 5, 1.2f) + Box(36, 19.5f, 5, 7, 1.2f), Palette.Steel)
        .Drawn(Circle(24, 23, 10.5f), Brush.Down(Color.White, _sky.Lighter(0.4f)))
        .Fill(Line("M24 13 V19", 1.5f).Around(4, 24, 23), Palette.Ink)
        .Fill(Circle(24, 23, 2.1f), Palette.Coral);

    /// <summary>
    /// The stem goes first so that the leaves cover its top. Turned by 35 degrees, the four leaves
    /// point to 35, 125, 215 and 305, which leaves a gap at the foot for the stem.
    /// </summary>
    private static Sketch Clover(Sketch sketch)
    {
        var leaf = Path("M24 21 C19 16 16.5 14 16.5 10.5 C16.5 5.5 22.5 5 24 9 C25.5 5 31.5 5.5 31.5 10.5 "
            + "C31.5 14 29 16 24 21Z");
        return sketch.Drawn(Line("M24 22 Q25 34 31 39", 2.6f), Palette.Green)
            .Drawn(leaf.Turned(35, 24, 22).Around(4, 24, 22), Brush.Down(Palette.Green.Lighter(0.4f), Palette.Green))
            .Gloss(Oval(20.5f, 10.5f, 1.5f, 2.2f).Turned(35, 24, 22).Around(4, 24, 22), strength: 0.55f);
    }

    internal static Sketch Rounds(Sketch sketch) =>
        sketch.Round(13.5f, 23, 0.85f, -12).Round(33.5f, 23, 0.85f, 12).Round(23.5f, 21, 1.05f);

    /// <summary>
    /// The inner call runs first, so the coin at the upper right lies beneath the other.
    /// </summary>
    private static Sketch Coins(Sketch sketch) => Coin(Coin(sketch, 29.5f, 18), 19, 27.5f);

    private static Sketch Coin(Sketch sketch, float x, float y) => sketch
        .Drawn(Circle(x, y, 11), Brass).Fill(Circle(x, y, 7.8f), Palette.Amber)
        .Spread(Star(x, y + 0.3f, 5.6f), 0.4f, Palette.RewardTop);

    private static Sketch Flame(Sketch sketch) => sketch
        .Drawn(
            Path("M23 5.5 C25 13 35 16 35 25 A11.5 11 0 0 1 12 25 Q12 19 16 15 Q16.5 18 19 19 Q18 11 23 5.5Z"),
            Brush.Down(Palette.Gold, Palette.Coral))
        .Fill(Path("M23.5 19 Q29.5 24 29.5 28 A6 5.5 0 0 1 17.5 28 Q17.5 24 23.5 19Z"), Palette.RewardTop);

    private static Sketch Grenade(Sketch sketch)
    {
        var body = Oval(21, 27, 10.5f, 11.5f);
        // The grooves are drawn wider than the body, from 8 to 34 against its 10.5 to 31.5, and
        // are cut to its shape by the intersection when they are filled.
        var grooves = Line("M8 23 H34", 1.2f) + Line("M8 31 H34", 1.2f) + Oval(21, 27, 4.6f, 13).Edge(1.2f);
        return sketch.Drawn(Circle(13.5f, 11.5f, 3.6f).Edge(1.5f), Brass)
            .Drawn(body, Brush.Down(Palette.Green.Lighter(0.35f), Palette.Green))
            .Fill(grooves & body, Color.Lerp(Palette.Green, Palette.Ink, 0.5f))
            .Drawn(Box(17.5f, 9.5f, 7.5f, 6.5f, 1.5f), Palette.Locked)
            .Drawn(Line("M21 9.5 Q32 8.5 34.5 23", 3), Palette.Coral);
    }

    internal static Sketch Heart(Sketch sketch) => sketch
        .Drawn(
            Path("M23 37.5 C14 30 7.5 25 7.5 17.5 C7.5 9 19 6.5 23 14.5 C27 6.5 38.5 9 38.5 17.5 "
                + "C38.5 25 32 30 23 37.5Z"),
            Brush.Down(Color.Hex(0xFF6C7A), Palette.Juice))
        .Gloss(Oval(14.5f, 16, 4, 2).Turned(-45, 14.5f, 16), strength: 0.65f);

    /// <summary>
    /// The cartridges are painted before the box, whose front hides their lower ends.
    /// </summary>
    private static Sketch AmmoBox(Sketch sketch) => sketch
        .Round(15, 17, 0.72f, -10).Round(33, 17, 0.72f, 10).Round(24, 15.5f, 0.8f)
        .Drawn(Box(9.5f, 24, 29, 14.5f, 2), Brush.Down(Palette.Green, Color.Lerp(Palette.Green, Palette.Ink, 0.25f)))
        .Drawn(Box(8, 22, 32, 4, 1.5f), Palette.Green.Lighter(0.35f))
        .Spread(Star(24, 33, 4.2f), 0.3f, Palette.Cream);
}
