/*
 * Builds the lantern from a glowing middle and two ends: pane and bars are filled with the flame
 * and cut into wedges, while foot and hood are shaded and added whole.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A ship's lantern: a bright pane in a brass cage.</summary>
internal static class Lantern
{
    private static readonly Color _brass = Color.Hex(0xE8A02A);

    public static Model Build()
    {
        var (brass, paint) = (_brass.Unlit(0.15f), Palette.Coral.Unlit(0.15f));
        // The two middle profile points, at -0.32 and -0.06, fall within the range and get the
        // brighter colour; the ends get gold.
        var pane = Shape.Lathe(sides: 12, (0.3f, -0.56f), (0.43f, -0.32f), (0.43f, -0.06f), (0.3f, 0.2f))
            .PaintedByPoint(point => (point.Y is > -0.4f and < 0 ? Palette.RewardTop : Palette.Gold).Unlit());
        // The path follows the pane's profile 0.04 further out, so a change to one needs the same
        // change to the other.
        var bars = Shape.Tube(0.035f, 3, Curve(1, (0.34f, -0.58f), (0.47f, -0.32f), (0.47f, -0.06f), (0.34f, 0.22f)))
            .Painted(_brass.Darker(0.3f))
            .Around(6);
        var foot = Shape.Lathe(sides: 10, (0.46f, -0.8f), (0.49f, -0.7f), (0.36f, -0.55f)).Rings(paint, brass);
        var hood = Shape.Lathe(sides: 10, (0.48f, 0.18f), (0.46f, 0.26f), (0.2f, 0.42f), (0.17f, 0.52f))
            .Rings(brass, paint, brass);
        var ring = Shape.Torus(0.16f, 0.04f, sides: 8, tubeSides: 4).FacingFront().Painted(Brass).At(0, 0.63f, 0);
        var flame = Bead(0.2f, Palette.Amber.Unlit()).Scaled(1, 1.4f, 1).At(0, -0.2f, 0);

        // The brackets join the ring to the hood before the pair is added.
        return (pane + bars).Filled(flame).Wedges(4, Palette.RewardTop.Unlit())
            + foot.Shaded(0.4f)
            + (hood.Shaded(0.4f) + ring);
    }
}
