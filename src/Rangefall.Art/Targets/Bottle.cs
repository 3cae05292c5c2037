/*
 * Turns the glass from a profile, wraps it in a label and glints, and breaks it into shards around
 * a lighter, shrunken copy of itself.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A green bottle with a star on its label.</summary>
internal static class Bottle
{
    private static readonly Color _glass = Color.Hex(0x19CB88);
    private static readonly Color _glassDark = Color.Hex(0x078A63);
    private static readonly Color _glint = Color.Hex(0xC4FFE6);

    public static Model Build()
    {
        var glass = Shape.Lathe(
                sides: 10, (0.27f, -0.95f), (0.35f, -0.86f), (0.35f, 0.08f), (0.3f, 0.26f), (0.15f, 0.5f),
                (0.125f, 0.8f))
            .Painted(_glassDark.Unlit(0.3f), _glass.Lighter(0.1f).Unlit(0.3f));
        var label = Shape.Cylinder(0.365f, 0.68f).Painted(Enamel).Band(-0.23f, 0.23f, Palette.Coral.Unlit(0.15f));
        // Glass, label and stars lie at radii of 0.35, 0.365 and 0.375, so each shows above the
        // last.
        var stars = Sticker(Contour.Star(0.19f, 0.085f), Palette.Cream.Unlit(0.7f), 0.375f).Around(3);
        var glints = Shape.Tube(0.022f, 3, Curve(1, (0.31f, 0.1f), (0.275f, 0.26f), (0.17f, 0.43f)))
            .Painted(_glint.Unlit())
            .Turned(0, 108, 0)
            .Around(2);
        var cap = Shape.Cylinder(0.175f, 0.19f, chamfer: 0.04f).Painted(Palette.Juice).At(0, 0.855f, 0);
        var hollow = glass.Scaled(0.75f, 0.92f, 0.75f).Painted(_glass.Unlit());

        // The cap joins after Shards and so stays whole.
        return (glass + glints + (label + stars).At(0, -0.32f, 0))
            .Speckled()
            .Filled(hollow)
            .Shards(5, _glint.Unlit(), seed: 1) + cap;
    }
}
