/*
 * Builds a cabinet, a dome, a horn and a grip in side view, each about its own origin, and places
 * them in Build before the whole is turned to point along +z. The horn is raised by 0.06, the same
 * height as the muzzle, so the two must change together. HeldAt then takes the muzzle from 2.14 to
 * 2.04 along the barrel.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A pink and teal blaster with a jukebox's arches and a dome full of balls.</summary>
internal static class Jitterbug
{
    private static readonly Paint _pink = Pink.Unlit(0.25f);
    private static readonly Paint _teal = Palette.Teal.Unlit(0.25f);

    public static GunModel Build() => GunModel.FromSideView(
            Cabinet() + Dome().At(0.14f, 0.5f, 0) + Horn().At(0, 0.06f, 0) + Grip(_teal, Brass).At(0, -0.06f, 0),
            muzzle: new Vector3(2.14f, 0.06f, 0),
            shellPort: Vector3.Zero)
        .HeldAt(z: 0.1f);

    private static Model Cabinet()
    {
        static Model Arch(Paint paint, float radius, float depth) =>
            Decal(paint, Outline(Route.Arc(radius, 0, 180, steps: 7)), depth);

        // Each smaller arch is 0.01 deeper than the one around it, so it shows on top instead of
        // sharing its plane. The depths start from the cabinet's own 0.74 and must follow it.
        var arches = Arch(Brass, 0.6f, 0.74f) + Arch(Cyan.Unlit(), 0.47f, 0.75f) + Arch(Palette.Ink, 0.35f, 0.76f);
        return Slab(_pink, 0.74f,
                (-0.6f, -0.4f), (0.86f, -0.4f), (1.04f, -0.2f), (1.04f, 0.32f), (0.8f, 0.52f), (-0.5f, 0.52f),
                (-0.8f, 0.28f), (-0.8f, -0.18f))
            + arches.At(0.14f, -0.26f, 0)
            + Slots(Ivory, 3, 0.18f, 0.78f).At(0.14f, -0.14f, 0)
            + Slab(_teal, 0.2f, (-0.76f, -0.14f), (-0.5f, 0.46f), (-1.16f, 0.7f), (-1.04f, 0.1f));
    }

    // The balls are laid on a solid pale globe, which reads as glass without the cost of blending.
    private static Model Dome()
    {
        Color[] paints = [Palette.FeverPink, Palette.Gold, Palette.Teal, Palette.Coral, Palette.Violet];
        // A shallow cap at the top of the globe, rising from 0.46 to 0.55 across its radius of
        // 0.5, then turned about the globe's centre into place. The remainder keeps the colour
        // index in range: i = 5 gives paint 0 again.
        Model Ball(int i, float pitch, float yaw) => Shape.Lathe(8, (0.17f, 0.46f), (0.15f, 0.51f), (0, 0.55f))
            .Painted(paints[i % paints.Length].Unlit(0.55f)).Turned(pitch, yaw, 0);

        // Eight balls sit just below the equator, 45 degrees apart; four more sit higher, turned
        // by 22 so that they fall between those below.
        var globe = Shape.Sphere(0.5f).Painted(Color.Hex(0x4CC4F0).Unlit(), Color.Hex(0xDDF8FF).Unlit())
            + Model.Group(8, i => Ball(i, 98, 45 * i))
            + Model.Group(4, i => Ball(i + 2, 60, 90 * i + 22));
        return Shape.Cylinder(0.5f, 0.16f, chamfer: 0.04f).Painted(Brass).At(0, 0.03f, 0)
            + globe.At(0, 0.36f, 0)
            + Shape.Cone(0.2f, 0.14f, sides: 8, topRadius: 0.1f).Painted(Brass).At(0, 0.82f, 0);
    }

    /// <summary>
    /// Neighbouring pieces overlap along the axis, as the bell starts at 1.42 inside a pipe that
    /// ends at 1.6, so no gap shows at the joins.
    /// </summary>
    private static Model Horn() =>
        Pipe(Ivory, 0.2f, 1, 1.6f, sides: 8)
        + Collar(_teal, 0.34f, 1.2f)
        + Spun(_teal, (0.24f, 1.42f), (0.28f, 1.66f), (0.44f, 1.94f))
        + Nozzle(Brass, 0.5f, 1.92f, 2.1f);
}
