/*
 * Builds the pot, stem and daisy apart; the pot alone is filled with soil and cut into shards, so
 * the flower is left whole when it breaks.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A terracotta pot with one big daisy.</summary>
internal static class Flowerpot
{
    private const int Petals = 9;

    private static readonly Color _terracotta = Color.Hex(0xE8703F);
    private static readonly Color _soil = Color.Hex(0x5E3A2E);

    public static Model Build()
    {
        var clay = _terracotta.Unlit(0.3f);
        var rim = _terracotta.Lighter(0.18f).Unlit(0.3f);
        // Six profile points make five rings, painted from the foot up. The last drops inside the
        // lip and takes the soil colour.
        var pot = Shape.Lathe(
                sides: 10, (0.33f, -0.85f), (0.46f, -0.3f), (0.54f, -0.28f), (0.55f, -0.07f), (0.45f, -0.06f),
                (0.43f, -0.13f))
            .Rings(clay, clay, rim, rim, _soil)
            .Shaded(0.6f);
        // Raised by nearly its half height, the leaf has its end at the origin, so the turn of 62
        // degrees swings it about that end.
        var leaf = Shape.Sphere(1, sides: 4, rows: 3).Scaled(0.13f, 0.24f, 0.08f).At(0, 0.22f, 0).Turned(0, 0, 62);
        var stem = (Shape.Cylinder(0.045f, 0.55f, sides: 5).At(0, 0.2f, 0) + leaf.Turned(0, 30, 0).Around(3))
            .Painted(Palette.Green);
        var petal = Shape.Sphere(1, sides: 4, rows: 4).Scaled(0.11f, 0.19f, 0.06f).At(0, 0.27f, 0);
        // Petals stand 40 degrees apart and reach from 0.08 to 0.46, so the centre of radius 0.17
        // hides their inner ends.
        var daisy = petal.Painted(Color.White.Unlit(0.6f)).Around(Petals, Vector3.Forward)
            + Shape.Sphere(0.17f, sides: 8, rows: 4).FacingFront().Scaled(1, 1, 0.8f).Painted(Brass);
        // The filling runs from -0.77 up to -0.13, where the pot's inner lip ends.
        var soil = Shape.Cone(0.26f, 0.64f, topRadius: 0.42f).Painted(_soil.Unlit()).At(0, -0.77f, 0);

        return (pot.Filled(soil).Shards(4, rim.Color.Unlit())
            + stem.At(0, -0.1f, 0)
            + daisy.Turned(15, 0, 0).At(0, 0.45f, 0)).Centered();
    }
}
