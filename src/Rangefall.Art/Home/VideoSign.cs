/*
 * Models a television around the centre of its cabinet, with the front towards -z, then lifts it
 * by 0.78 onto the legs and scales the whole. Screen, symbol and knobs are placed against the
 * cabinet's front at -0.22, so a change to its depth must move them too.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>A little television on legs that shows the play symbol.</summary>
internal static class VideoSign
{
    public static Model Build()
    {
        var cabinet = Shape.Extrude(Contour.Rectangle(1.16f, 0.88f).Rounded(0.16f, 3), 0.44f, 0.05f)
            .Painted(Color.Hex(0x7040DC), Color.Hex(0xA678FA)).Unlit(0.4f);
        var screen = Shape.Extrude(Contour.Rectangle(0.76f, 0.64f).Rounded(0.12f, 3), 0.06f, 0.02f)
            .Painted(Color.Hex(0xFFE6B8), Color.White).Unlit().At(-0.09f, 0, -0.22f);
        var play = Shape.Extrude(Contour.Of((-0.14f, -0.22f), (0.23f, 0), (-0.14f, 0.22f)).Rounded(0.05f, 2), 0.05f, 0)
            .Painted(Palette.Coral.Unlit()).At(-0.1f, 0, -0.26f);
        var knobs = Shape.Cylinder(0.06f, 0.08f, sides: 8, 0.015f).FacingFront().Repeated(2, y: 0.22f)
            .At(0.42f, 0, -0.24f);
        var rod = Shape.Cylinder(0.018f, 0.3f, sides: 4).Grounded();
        // The rod leans about its foot before it is mirrored and moved, which gives a V whose
        // foot, at 0.42, is sunk just below the cabinet's top at 0.44.
        var aerial = (rod + Shape.Sphere(0.055f, sides: 6).At(0, 0.3f, 0))
            .Turned(0, 0, -36).MirroredX().At(0, 0.42f, 0);
        var legs = Shape.Cone(0.04f, 0.42f, sides: 6, topRadius: 0.075f).Turned(0, 0, 14).At(0.42f, 0, 0.12f)
            .MirroredX().MirroredZ().Painted(Color.Hex(0x9A5230), Palette.Wood);
        var set = cabinet + screen + play + (knobs + aerial).Painted(Palette.Gold.Unlit(0.45f));
        return (legs + set.At(0, 0.78f, 0)).Scaled(0.88f);
    }
}
