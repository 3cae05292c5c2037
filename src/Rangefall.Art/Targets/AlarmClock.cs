/*
 * Assembles the clock from a turned drum, flat dials, feet, hammer and bells, with a cog inside
 * that shows once the drum breaks.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A teal alarm clock with two bells and a face on either side.</summary>
internal static class AlarmClock
{
    public static Model Build()
    {
        var teal = Palette.Teal.Unlit(0.15f);
        var drum = Shape.Lathe(
                sides: 14, (0.47f, -0.22f), (0.52f, -0.28f), (0.6f, -0.19f), (0.6f, 0.19f), (0.52f, 0.28f),
                (0.47f, 0.22f))
            .Rings(Palette.Cream.Unlit(0.7f), teal, teal, teal, Palette.Cream.Unlit(0.7f))
            .FacingFront();
        var marks = Patch(Contour.Rectangle(0.05f, 0.09f).At(0, 0.38f), Palette.Steel).Around(12, Vector3.Forward);
        // The cap of the dial lies 0.005 further out than the hands, so it covers the point where
        // they meet.
        var dial = marks + Hand(0.38f, -55) + Hand(0.27f, 55) + Spot(0.065f, Palette.Coral.Unlit()).At(0, 0, -0.005f);
        var feet = Shape.Cone(0.05f, 0.22f, sides: 5, topRadius: 0.11f).At(0, -0.77f, 0).Turned(0, 0, 32);
        var hammer = Shape.Box(0.05f, 0.2f, 0.05f, chamfer: 0).At(0, 0.66f, 0)
            + Shape.Box(0.18f, 0.09f, 0.1f, chamfer: 0).At(0, 0.77f, 0);
        var bell = Shape.Lathe(sides: 8, (0.29f, 0.6f), (0.26f, 0.74f), (0.14f, 0.84f), (0.04f, 0.86f), (0.05f, 0.93f))
            .Painted(Brass)
            .Turned(0, 0, 33);
        var cog = Shape.Extrude(Contour.Star(0.4f, 0.29f, points: 9), 0.3f, chamfer: 0).Painted(Palette.Gold.Unlit());

        // The drum's ends are sunk to 0.22 behind rims at 0.28, and the dials lie just above them
        // at 0.225, front and back. The bells are added after Shards, so they come off whole as
        // pieces of their own. Centering comes last because the bells shift the middle.
        return ((drum + dial.At(0, 0, -0.225f).Around(2) + feet.Painted(Brass).MirroredX() + hammer.Painted(Tin))
            .Shaded(0.5f)
            .Filled(cog)
            .Shards(4, Palette.Steel.Unlit()) + bell.AsPiece().MirroredX()).Centered();
    }

    /// <summary>
    /// The hand's wide end lies at the origin, so turning it swings it about the dial's centre.
    /// </summary>
    private static Model Hand(float length, float degrees) =>
        Patch(Contour.Symmetric((0.045f, 0), (0.025f, length)), Palette.Ink).Turned(0, 0, degrees);
}
