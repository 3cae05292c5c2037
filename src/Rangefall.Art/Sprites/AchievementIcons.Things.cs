/*
 * Draws the achievement motifs that show objects. Each method takes a sketch, chains its layers
 * onto it and returns it, which is the shape that Of expects. Layers go on from back to front, so
 * the order of calls decides what hides what, and many joints are simply covered by the next
 * layer. Coordinates run from 0 to 48 with y pointing down, and (24, 24) is the middle for most
 * turns and mirrorings.
 */
using static Rangefall.Art.Sprites.Figure;
using static Rangefall.Art.Sprites.SkillIcons;

namespace Rangefall.Art.Sprites;

public static partial class AchievementIcons
{
    private static Sketch Melon(Sketch sketch)
    {
        // The side seeds are turned about (24, 19), the centre of the slice's circle, so they stay
        // as far from it as the middle one. The whole set is later tilted by the same 14 degrees
        // as the slice.
        var seeds = Oval(24, 28, 1, 1.7f) + Oval(24, 28, 1, 1.7f).Turned(52, 24, 19).Mirrored(24);
        return sketch.Drawn(Line("M27 22 L31 7.5 L39 5.5", 2.6f), Chalk)
            .Drawn(Slice(20.5f), Brush.Down(Palette.Green, Shaded(Palette.Green)))
            .Fill(Slice(17.5f), Palette.Cream)
            .Fill(Slice(15.6f), Lit(Palette.Juice))
            .Fill(seeds.Turned(14, 24, 24), Palette.Ink);

        // The box starts at the circle's centre, y 19, and keeps its lower half. The radii 20.5,
        // 17.5 and 15.6 share that flat edge, so the rind shows 3 wide and the cream 1.9 wide
        // along the curve only.
        static Figure Slice(float radius) => (Circle(24, 19, radius) & Box(0, 19, 48, 29)).Turned(14, 24, 24);
    }

    /// <summary>
    /// The body is drawn after the handle, foot and lid, and hides the handle's ends, the foot's
    /// top and the lid's lower half.
    /// </summary>
    private static Sketch Lamp(Sketch sketch) => sketch
        .Drawn(Path("M6 18 Q2 12 8 9 Q9 3.5 15 5 Q21 4.5 20 10 Q18 14 12 13 Q7 14 6 18Z"), Lit(Palette.Lilac))
        .Drawn(Line("M36 25 Q44 20 43.5 27 Q43 33 35 33", 2.4f), Palette.RewardFoot)
        .Drawn(Path("M23 35 H29 L33 41.5 H19Z") + Oval(26, 24, 7, 5) + Circle(26, 17.5f, 2.2f), Palette.Amber)
        .Drawn(Path("M3.5 22 H8 Q11 27 16 24.5 H37 Q39 37 26 37 Q12 37 3.5 22Z"), Brass)
        .Inked(Oval(26, 30.5f, 3, 2.6f), Lit(Palette.Violet), outline: 0.9f)
        .Glint(37, 11, 4.6f);

    private static Sketch Magnifier(Sketch sketch) => sketch
        .Drawn(Line("M31 31 L40.5 40.5", 6.5f), Lit(Palette.Coral))
        .Drawn(Circle(20, 20, 15.5f), Brass)
        .Inked(Circle(20, 20, 11.2f), Brush.Down(Color.White, Palette.Ice), outline: 1)
        .Fill(Line("M16 16.8 A4.1 4.1 0 1 1 22 20.2 Q20 21.2 20 23", 2.7f) + Circle(20, 27.2f, 1.7f), Palette.Violet);

    private static Sketch Album(Sketch sketch) => sketch
        .Drawn(Path("M27 36 H33 V44.5 L30 42 L27 44.5Z"), Palette.Coral)
        .Drawn(Box(3.5f, 12, 41, 27, 2.5f), Palette.Violet)
        .Drawn(Path("M24 12 Q16 6 6.5 8.5 V34 Q16 32 24 36.5Z").Mirrored(24), Chalk)
        .Fill(Line("M24 12 V36", 1.2f), Palette.Ink)
        .Inked(Circle(15, 18.5f, 4.8f), Lit(Palette.Green), outline: 0.9f)
        .Inked(Star(33, 19, 5.8f), Brass, outline: 0.9f)
        .Fill(Line("M10 28 Q15 27.2 20 29", 1.6f).Mirrored(24), Palette.Biscuit);

    /// <summary>
    /// Both guns shrink about the middle before they are moved. Flipped makes the lower one point
    /// the other way.
    /// </summary>
    private static Sketch GunRack(Sketch sketch) => sketch
        .Drawn(Box(14, 3.5f, 5, 41, 1.5f).Mirrored(24), Lit(Palette.Wood))
        .Pistol(Palette.Coral, figure => figure.Scaled(0.8f, 24, 24).Moved(-2, -9))
        .Pistol(Palette.Teal, figure => figure.Scaled(0.8f, 24, 24).Flipped(24).Moved(2, 10));

    private static Sketch GoldenGun(Sketch sketch) => sketch
        .Pistol(Palette.Gold, figure => figure.Turned(-18, 24, 24).Moved(-0.5f, 2))
        .Glint(11, 9.5f, 5.5f).Glint(37, 34, 6.5f);

    /// <summary>
    /// Every figure goes through place, or the parts would drift apart. Brushes shade across the
    /// bounds of the placed figure, so the light still falls from the top when the gun is turned.
    /// </summary>
    private static Sketch Pistol(this Sketch sketch, Color color, Func<Figure, Figure> place) => sketch
        .Drawn(place(Line("M18 27.5 H23 Q27 27.5 27 21", 1.8f) + Box(38, 14.5f, 6.5f, 5, 1)), Palette.Amber)
        .Drawn(place(Path("M10.5 21 H20 L17 36.5 H7Z").Grown(0.8f)), Brush.Down(Shaded(color), color))
        .Drawn(place(Box(5, 12.5f, 36, 9.5f, 2.4f) + Box(35, 10.5f, 3, 4, 1)), Lit(color))
        .Fill(place(Line("M9.5 15.5 V19", 1.2f) + Line("M12.5 15.5 V19", 1.2f)), Shaded(color))
        .Gloss(place(Line("M17 15.3 H36", 1.5f)), strength: 0.7f);

    private static Sketch Clay(Sketch sketch)
    {
        // A jagged cut between x 21 and 28. One half is the figure & left and the other the figure
        // - left, so the broken edges match exactly before they are turned and pulled apart.
        var left = Path("M0 0 H27 L22 18 L28 24 L21 30 L25 48 H0Z");
        Half(figure => (figure & left).Turned(-22, 24, 26).Moved(-3, 2));
        Half(figure => (figure - left).Turned(8, 24, 26).Moved(3, 1));
        return sketch.Inked(Path("M21 6 L26 5 L23.5 12Z") + Path("M30 10 L35 8 L33 13Z"), Palette.Teal, outline: 1.1f)
            .Glint(13, 11, 4.6f);

        // The result is dropped, so this relies on the calls drawing onto the sketch itself. The
        // lower oval reaches y 38 and the upper one 34, which leaves a rim 4 deep.
        void Half(Func<Figure, Figure> cut) => sketch
            .Drawn(cut(Oval(24, 27.5f, 18, 10.5f) + Oval(24, 25, 18, 9)), Shaded(Palette.Teal))
            .Fill(cut(Oval(24, 25, 18, 9)), Lit(Palette.Teal))
            .Fill(cut(Oval(24, 24.5f, 12, 5.6f) - Oval(24, 24.3f, 8, 3.3f)), Color.White);
    }

    /// <summary>
    /// The stripes reach beyond the shell, from y 14 to 49, so they are cut to it with &amp; before
    /// being filled.
    /// </summary>
    private static Sketch Splat(Sketch sketch) => sketch
        .Drawn(Line("M18 5 V13", 1.8f) + Line("M24 3.5 V11", 1.8f) + Line("M30 5 V13", 1.8f), Chalk)
        .Drawn(
            Oval(24, 37, 17, 6.5f) + (Line("M16 35 L8 27", 5) + Line("M14 39 H6", 5)).Mirrored(24)
                + Circle(5.5f, 19.5f, 2).Mirrored(24),
            Lit(Palette.Juice))
        .Drawn(Shell, Lit(Palette.Green))
        .Fill((Oval(24, 32, 8, 17).Edge(2) + Line("M24 14 V38", 2)) & Shell, Shaded(Palette.Green));

    private static Figure Shell => Path("M12 33 A12 14.5 0 0 1 36 33 L32 31 L29 36 L24 32 L19 36 L16 31Z");

    /// <summary>
    /// The neck turns about the ball's centre, so it still points straight outwards, and the ball
    /// then covers its lower end. The star sits on the fuse's tip.
    /// </summary>
    private static Sketch Bomb(Sketch sketch) => sketch
        .Drawn(Line("M29 16 Q32 8 38 10", 1.8f), Palette.Biscuit)
        .Drawn(Box(17, 10, 9, 7, 1.5f).Turned(32, 21.5f, 28.5f), Palette.Locked)
        .Drawn(Circle(21.5f, 28.5f, 15), Brush.Down(Palette.Slate, Shaded(Palette.Steel)))
        .Fill(Circle(22.5f, 30, 7.2f), Palette.Coral)
        .Fill(Line("M19.7 27.2 L25.3 32.8", 2.2f).Mirrored(22.5f), Color.White)
        .Gloss(Oval(14, 20.5f, 4, 1.8f).Turned(-45, 14, 20.5f), strength: 0.55f)
        .Inked(Star(39, 9, 6.5f, notch: 0.5f, points: 7), Brass, outline: 1);

    private static Sketch Camera(Sketch sketch) => sketch
        .Drawn(Box(8, 11.5f, 6, 5, 1.2f), Palette.Coral)
        .Drawn(Box(4.5f, 15, 39, 25, 4.5f) + Path("M16 16 L19 10 H29 L32 16Z"), Chalk)
        .Fill(Box(4.5f, 22, 39, 12), Lit(Palette.Teal))
        .Drawn(Circle(24, 27.5f, 9), Palette.Steel)
        .Fill(Circle(24, 27.5f, 5.8f), Brush.Down(Palette.Cobalt, Palette.Ice))
        .Gloss(Circle(22, 25.4f, 1.7f), strength: 0.9f)
        .Inked(Star(39, 12, 7, notch: 0.42f, points: 6), Brass, outline: 1);

    private static Sketch Signboard(Sketch sketch)
    {
        // The holes are given where they finally lie and do not pass through Askew, unlike the
        // board and its lettering.
        var holes = Circle(14, 15, 1.8f) + Circle(32, 23, 1.8f) + Circle(35, 12, 1.5f);
        return sketch.Drawn(Box(21, 26, 6, 18.5f, 1.5f), Shaded(Palette.Wood))
            .Drawn(Askew(Box(5, 8, 38, 22, 3) - Circle(43, 29, 5)), Lit(Palette.Wood))
            .Fill(Askew(Line("M10 16 H37", 3) + Line("M10 23 H26", 3)), Palette.Cream)
            .Spread(holes, 1.1f, Shaded(Palette.Wood))
            .Fill(holes, Palette.Ink);

        static Figure Askew(Figure figure) => figure.Turned(-9, 24, 20);
    }
}
