/*
 * Assembles the ray gun in side view around the line y = 0, lifts all but the grip to the bore's
 * height and turns the whole to point along +z. The crescent is modelled about its own centre and
 * moved 2 forward, so its back swallows the end of the emitter at 1.4 and its moon comes to 2.2,
 * just behind the muzzle at 2.3.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A midnight-blue ray gun whose silver crescent cradles a small moon.</summary>
internal static class Moonbeam
{
    private const float BoreHeight = 0.16f;

    private static readonly Paint _midnight = Color.Hex(0x3340B0).Unlit(0.25f);
    private static readonly Color _moonlight = Color.Hex(0xFFF0A8);

    public static GunModel Build() => GunModel.FromSideView(
        (Hull() + Stars() + Fins() + Emitter() + Crescent().At(2, 0, 0)).At(0, BoreHeight, 0) + Grip(Dark, Silver),
        muzzle: new Vector3(2.3f, BoreHeight, 0),
        shellPort: Vector3.Zero);

    private static Model Hull() =>
        Spun(_midnight, (0.1f, -1), (0.36f, -0.68f), (0.52f, -0.26f), (0.52f, 0.44f), (0.32f, 0.86f)).Shaded(0.6f)
        + Shape.Sphere(0.15f, sides: 8).Painted(Silver).At(-1.06f, 0, 0);

    private static Model Stars()
    {
        static Model Star(float radius) =>
            Decal(_moonlight.Unlit(), Contour.Star(radius, radius * 0.36f, points: 4), 1);

        return Star(0.2f).At(-0.04f, 0, 0) + Star(0.1f).At(0.28f, 0.08f, 0) + Star(0.06f).At(0.22f, -0.11f, 0);
    }

    /// <summary>
    /// The ring's radius of 0.54 is just over the hull's widest 0.52, so it shows as a thin raised
    /// band.
    /// </summary>
    private static Model Fins() =>
        Slab(Silver, 0.14f, (0.3f, 0.46f), (-0.3f, 0.9f), (-0.86f, 0.96f), (-0.6f, 0.3f))
        + Pipe(Silver, 0.54f, 0.42f, 0.52f);

    private static Model Emitter() =>
        Pipe(Palette.Violet.Lighter(0.35f).Unlit(), 0.15f, 0.8f, 1.4f, sides: 8)
        + Collar(Silver, 0.37f, 0.92f, 0.12f)
        + Collar(Silver, 0.28f, 1.14f, 0.12f);

    private static Model Crescent()
    {
        // Runs from 52 to 308 degrees by way of the back, which leaves the crescent open towards
        // the front.
        var outer = Route.Arc(0.74f, 52, 308, steps: 10);
        // Runs the opposite way, so that the two arcs join into one outline that does not cross
        // itself. The shift of 0.2 makes the back thickest, 0.74 - 0.36 = 0.38, and thins it
        // towards the horns; the moon is moved by the same 0.2 to stay centred in the hollow.
        var inner = Route.Arc(0.56f, 280, 80, steps: 8).Select(point => point + Vector3.Right * 0.2f);
        var figure = Outline(outer.Concat(inner));
        return Shape.Extrude(figure, 0.26f, 0.025f).Painted(Color.Hex(0xE6EAFF).Unlit(0.45f)).Shaded(0.6f)
            + Shape.Icosphere(0.3f).Painted(Palette.Gold.Glowing(0.3f), _moonlight.Glowing(0.3f)).Speckled(0.06f)
                .At(0.2f, 0, 0);
    }
}
