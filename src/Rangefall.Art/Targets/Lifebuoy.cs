/*
 * Builds ring, rope and cork lying flat, cuts them into wedges and then stands the result up to
 * face the front.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A coral and cream lifebuoy with a rope round it.</summary>
internal static class Lifebuoy
{
    private const int Sides = 16;

    public static Model Build()
    {
        // Integer division pairs the columns: 0 and 1 are coral, 2 and 3 cream. Sixteen sides give
        // eight bands, so the colours also alternate where the ring closes.
        var ring = Shape.Torus(0.54f, 0.23f, Sides, tubeSides: 8)
            .PaintedByFace(face => face.Column / 2 % 2 == 0 ? Palette.Coral.Unlit(0.25f) : Enamel)
            .Speckled();
        // A loop spans 90 degrees, so four meet end to end. Its ends, 0.74 from the centre, are
        // sunk in the ring, which reaches 0.77.
        var rope = Shape.Tube(0.035f, 4, Curve(2, (0.52f, 0.52f), (0.24f, 0.82f), (-0.24f, 0.82f), (-0.52f, 0.52f)))
            .Rings(Palette.Biscuit, Palette.Wood)
            .Turned(0, 0, 22.5f)
            .Around(4, Vector3.Forward)
            .FacingUp();
        var cork = Shape.Torus(0.54f, 0.16f, Sides).Painted(Palette.Wood.Unlit());

        return (ring + rope).Filled(cork).Wedges(5, Palette.Cream.Unlit()).FacingFront();
    }
}
