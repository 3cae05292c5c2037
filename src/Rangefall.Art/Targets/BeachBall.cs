/*
 * Turns one closed profile, up the outside and back down the inside, into a thin shell, then
 * paints and cuts it by panel.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A hollow beach ball that pops into its six panels.</summary>
internal static class BeachBall
{
    private const int Panels = 6;
    private const int SidesOfPanel = 3;

    public static Model Build()
    {
        Paint[] panels = [Palette.Coral.Unlit(0.25f), Enamel, Palette.Teal.Unlit(0.25f), Enamel, Brass, Enamel];
        (float, float)[] outside = [.. Meridian(0.9f, -90, -78, -55, -28, 0, 28, 55, 78, 90)];
        // The 18 columns give panel numbers from 0 to 5, one for each paint in the array. Rows 0
        // and 7 are the outer bands at the poles, between 78 and 90 degrees.
        return Shape.Lathe(Panels * SidesOfPanel, [.. outside, .. Meridian(0.82f, 90, 45, 0, -45, -90)])
            .PaintedByFace(face => panels[face.Column / SidesOfPanel])
            .PaintedWhere(face => face.Row is 0 or 7, Palette.Cobalt.Unlit(0.25f))
            .Shaded(0.5f)
            .Wedges(Panels, Enamel)
            .Turned(-50, -25, 0);
    }

    private static IEnumerable<(float, float)> Meridian(float radius, params float[] latitudes) =>
        latitudes.Select(latitude => (float.CosPi(latitude / 180) * radius, float.SinPi(latitude / 180) * radius));
}
