/*
 * Builds the canopy with its hem at height 0, lifts it to Hem and hangs it on six lines.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A striped canopy on lines that meet at the origin.</summary>
internal static class Parachute
{
    private const int Gores = 12;
    private const float Radius = 1.25f;
    private const float Hem = 1.55f;

    public static Model Build()
    {
        // The filter drops the flat underside and leaves the dome open, which is why it is made
        // double-sided below.
        var dome = Shape.Lathe(Gores, (Radius, 0), (1.1f, 0.36f), (0.78f, 0.66f), (0.38f, 0.83f), (0, 0.87f))
            .Where(face => face.Normal.Y > 0)
            .Stripes(Palette.Coral.Unlit(0.55f), Palette.Cream.Unlit(0.75f))
            .Speckled();
        var lines = Shape.Tube(0.016f, 3, Curve(1, (0.3f, -0.04f), (Radius, Hem))).Painted(Color.White.Unlit());
        // Six lines serve twelve gores, so they meet every second corner of the hem; the turn of
        // 30 degrees is one gore.
        return dome.DoubleSided().At(0, Hem, 0) + lines.Around(Gores / 2).Turned(0, 360f / Gores, 0);
    }
}
