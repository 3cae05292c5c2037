/*
 * Turns the can from a profile with a sunken lid, adds label, dots and tab, and breaks it around a
 * core of soda.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A soda can with a cream label.</summary>
internal static class Can
{
    private const float Radius = 0.45f;

    public static Model Build()
    {
        var can = Shape.Lathe(
                sides: 12, (0.35f, -0.65f), (Radius, -0.54f), (Radius, 0.48f), (0.38f, 0.59f), (0.41f, 0.65f),
                (0.35f, 0.65f), (0.33f, 0.59f))
            .Rings(Tin, Palette.Coral.Unlit(0.15f), Tin, Tin, Enamel, Palette.Locked.Lighter(0.3f))
            .Band(-0.22f, 0.18f, Enamel);
        // The height of -0.02 is the middle of the label's band, from -0.22 to 0.18.
        var dots = Sticker(Contour.Circle(0.26f), Brass, Radius + 0.02f).At(0, -0.02f, 0).Around(3);
        var tab = Patch(Contour.Circle(0.14f, 8).Without(Contour.Circle(0.07f, 6)).At(0, 0.08f), Enamel)
            + Spot(0.1f, Palette.Steel).At(0, -0.16f, 0);
        var soda = Shape.Cylinder(Radius - 0.07f, 1.05f).Painted(Palette.Amber.Unlit());

        return (can + dots + tab.FacingUp().At(0, 0.6f, 0)).Shaded(0.5f).Filled(soda).Shards(5, Tin, seed: 2);
    }
}
