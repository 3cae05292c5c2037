/*
 * Draws the button pictures as vector sketches centred on (24, 24) and turns them into sprites of
 * one size. The catalog holds a function for each name; one inks an icon that is shared from
 * Icons, and the others wrap a sketch method in a new Icon. Within a sketch, later shapes cover
 * earlier ones, so the order of the calls matters.
 */
using Rangefall.Art.Modelling;
using Rangefall.Art.Sprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Guns;

/// <summary>The pictures on the fire mode's button, under the names that the tables give them.</summary>
public static class ModeIcons
{
    private const float Size = 52;

    public static Catalog<Sprite> All { get; } = new(
        ("ModeRifle", () => Icons.Bullets.Inked(Size, Palette.Gold)),
        ("ModeLauncher", () => new Icon(Launcher).Flat(Size)),
        ("ModeBeam", () => new Icon(Claw).Flat(Size)),
        ("ModeDarkBeam", () => new Icon(DarkOrb).Flat(Size)),
        ("img_clear_ballbullet", () => new Icon(PoppingBall).Flat(Size)));

    private static void Launcher(Sketch sketch)
    {
        static Figure Tilted(Figure figure) => figure.Turned(40, Icon.Middle, Icon.Middle);

        // The round is clipped while upright and tilted afterwards, so the colour bands run
        // straight across it. Cream reaches down to y 27 and coral then covers it to 22, which
        // leaves a cream stripe 5 high.
        var round = Figure.Path("M14 39 V20 Q14 7 24 5 Q34 7 34 20 V39 Z") + Box(12, 36, 24, 6, 2);
        sketch.Inked(Tilted(round), Palette.Gold)
            .Fill(Tilted(round & Box(0, 0, 48, 27)), Palette.Cream)
            .Fill(Tilted(round & Box(0, 0, 48, 22)), Palette.Coral);
    }

    /// <summary>
    /// Only the left half is drawn; it ends on the middle line at x 24, where its mirror image
    /// meets it.
    /// </summary>
    private static void Claw(Sketch sketch) => sketch
        .Inked(Line("M15 8 L8 20 L16 33 H24 V41", 6).Mirrored(Icon.Middle), Color.White)
        .Inked(Circle(24, 19, 7), Fittings.Cyan);

    private static void DarkOrb(Sketch sketch) => sketch
        .Inked(Star(24, 24, 21, notch: 0.66f, points: 8), Fittings.Cyan)
        .Fill(Circle(24, 24, 11.5f), Palette.Midnight)
        .Fill(Star(24, 24, 8, notch: 0.35f, points: 4), Color.White);

    private static void PoppingBall(Sketch sketch) => sketch
        .Inked(Star(24, 24, 21, notch: 0.64f, points: 9), Palette.Gold)
        .Inked(Circle(24, 24, 9.5f), Palette.FeverPink, outline: 2.2f)
        .Gloss(Circle(21, 21, 3), strength: 0.8f);
}
