/*
 * Builds the grenades from primitive shapes and bakes them into a catalog. Each builder assembles
 * a body around the origin, then adds the same fuse, lifted to that body's top and given a lever
 * in its own colour. The catalog's keys come from the builders' method names, so renaming a method
 * changes the name under which its model is found.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>The grenades, upright and about 0.7 across, under the names that the tables give them.</summary>
public static class GrenadeModels
{
    public static Catalog<BakedModel> All { get; } = BakedModel.CatalogOf(
        (nameof(BoomBerry), BoomBerry),
        (nameof(SnowGlobe), SnowGlobe),
        (nameof(MoonDrop), MoonDrop));

    private static Model BoomBerry()
    {
        var core = Shape.Sphere(0.32f, sides: 8).Scaled(1, 1.2f, 1).Painted(Color.Hex(0x237A34));
        var segment = Shape.Box(0.23f, 0.2f, 0.14f, 0.045f).Painted(Palette.Green.Unlit(0.2f));
        // Rows 0, 1 and 2 pitch to -40, 0 and 40 degrees. Eight segments 0.23 wide make 1.84,
        // which about fills the circle of 1.82 at radius 0.29; the outer rows circle a smaller
        // ring, so they are narrowed.
        var rows = Model.Group(3, row => segment.Scaled(row == 1 ? 1 : 0.84f, 1, 1)
            .At(0, 0, row == 1 ? -0.29f : -0.31f).Turned((row - 1) * 40, 0, 0).Around(8));
        return (core + rows).Shaded(0.6f) + Fuse(Palette.Coral).At(0, 0.38f, 0);
    }

    private static Model SnowGlobe()
    {
        var arm = Shape.Box(0.045f, 0.23f, 0.07f, 0).At(0, 0.11f, 0)
            + Shape.Box(0.035f, 0.1f, 0.07f, 0).At(0, 0.05f, 0).Turned(0, 0, 50).At(0, 0.12f, 0).MirroredX();
        // Bends the flat flake onto the globe: at an arm's tip, 0.225 from the middle, z becomes
        // -0.35 + 0.05 * 1.5, about -0.27, close to the sphere's own -0.28 there.
        var flake = arm.Around(6, Vector3.Forward).Painted(Color.White.Unlit())
            .Warped(point => point with { Z = point.Z - 0.35f + (point.X * point.X + point.Y * point.Y) * 1.5f });
        return Shape.Sphere(0.36f, rows: 8).Painted(Color.Hex(0x2F9CF0).Unlit(0.6f), Color.Hex(0xA8ECFF).Unlit(0.6f))
            + flake.MirroredZ()
            + Shape.Lathe(12, (0.33f, -0.48f), (0.36f, -0.44f), (0.28f, -0.24f)).Painted(Color.White.Unlit(0.45f))
            + Fuse(Palette.Teal).At(0, 0.36f, 0);
    }

    private static Model MoonDrop()
    {
        // The rim lies 0.375 from the moon's centre, just above its radius of 0.36, so pitch and
        // yaw alone set a crater on the surface. Row 2 is the band between the last two profile
        // points; a point added before them would shift the dark floor.
        Model Crater(float radius, float pitch, float yaw) =>
            Shape.Lathe(7, (radius * 1.4f, 0.3f), (radius * 1.1f, 0.375f), (radius * 0.8f, 0.375f), (0, 0.35f))
                .Painted(Palette.Violet.Lighter(0.4f).Unlit(0.3f))
                .PaintedWhere(face => face.Row == 2, Color.Hex(0x5632B8))
                .Turned(pitch, yaw, 0);

        return Shape.Icosphere(0.36f).Painted(Palette.Violet.Unlit(0.3f)).Shaded(0.6f)
            + (Crater(0.1f, -58, 25) + Crater(0.07f, -72, -35) + Crater(0.08f, -128, -8) + Crater(0.06f, -110, 70))
                .Around(2)
            + Shape.Torus(0.52f, 0.04f, sides: 16, tubeSides: 4).Painted(Cyan.Unlit()).Turned(-10, 0, 16)
            + Fuse(Pink).At(0, 0.35f, 0);
    }

    private static Model Fuse(Color lever) =>
        Shape.Cylinder(0.12f, 0.18f, sides: 8, chamfer: 0.03f).Painted(Silver).At(0, 0.03f, 0)
        + Slab(lever.Unlit(0.2f), 0.15f,
            (-0.13f, 0.1f), (0.19f, 0.08f), (0.36f, -0.14f), (0.39f, -0.42f), (0.47f, -0.42f), (0.46f, -0.1f),
            (0.25f, 0.19f), (-0.13f, 0.2f))
        + Shape.Torus(0.11f, 0.028f, sides: 10, tubeSides: 4).FacingFront().Painted(Brass).At(-0.21f, 0.05f, -0.05f);
}
