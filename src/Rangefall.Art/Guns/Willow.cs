/*
 * Builds the bow as a fixed body and three separate parts: the two halves of the string and the
 * arrow. Limb and Leaves draw the upper half, and Build mirrors it in y for the lower one. _tip
 * ties these together: the limb's curve passes through it, the string takes its length from it,
 * and the parts are placed by it.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A recurve bow of pale wood that is still in leaf.</summary>
internal static class Willow
{
    /// <summary>Where the string is tied, in side view.</summary>
    private static readonly Vector3 _tip = new(-0.1f, 1.5f, 0);

    private static readonly Paint _wood = Color.Hex(0xFFD9A0).Unlit(0.3f);
    private static readonly Color _bark = Color.Hex(0x8A4A2A);

    public static GunModel Build() => GunModel.FromSideView(
        (Limb() + Leaves()).MirroredY() + Riser(),
        muzzle: new Vector3(1.3f, 0, 0),
        shellPort: Vector3.Zero,
        new GunPart(GunPart.UpperString, String().At(0, -_tip.Y / 2, 0), _tip),
        new GunPart(GunPart.LowerString, String().At(0, _tip.Y / 2, 0), _tip with { Y = -_tip.Y }),
        new GunPart(GunPart.Nock, Arrow(), _tip with { Y = 0 })).Scaled(1.1f);

    /// <summary>The arrow, from its nock at x = 0.</summary>
    public static Model Arrow()
    {
        var vane = Slab(Palette.Coral.Unlit(0.3f), 0.07f, (0.14f, 0), (0.66f, 0), (0.44f, 0.24f), (0.02f, 0.24f));
        return Pipe(_bark, 0.065f, 0, 2.35f, sides: 6)
            + vane.Around(4, Vector3.Right)
            + Shape.Lathe(4, (0.05f, 2.25f), (0.25f, 2.32f), (0, 2.8f)).Painted(Brass).AlongX();
    }

    private static Model Limb()
    {
        var curve = Route.Through(
            3, new(0.9f, 0.2f, 0), new(0.84f, 0.7f, 0), new(0.36f, 1.16f, 0), _tip, new Vector3(0.1f, 1.8f, 0));
        // The bark tube is wider than the wood, 0.25 against 0.16 at its start, but flattened in z
        // to 0.11 against 0.26. It therefore shows as an edge in side view, while the wood stands
        // out on both flanks.
        return Shape.Tube(t => float.Lerp(0.16f, 0.06f, t), 6, curve).Scaled(1, 1, 1.6f).Painted(_wood).Speckled()
            + Shape.Tube(t => float.Lerp(0.25f, 0.12f, t), 6, curve).Scaled(1, 1, 0.45f).Painted(_bark)
            + Shape.Icosphere(0.13f, detail: 0).Painted(Brass).At(0.12f, 1.82f, 0);
    }

    private static Model Leaves()
    {
        var leaf = Slab(Palette.Lime.Unlit(0.3f), 0.1f, (0, 0), (0.34f, -0.18f), (0.76f, 0), (0.34f, 0.18f));
        // Each leaf is scaled and turned about its stem at the origin and moved to the limb last;
        // in another order the stem would miss the point given.
        return leaf.Turned(0, 0, 22).At(0.88f, 0.66f, 0)
            + leaf.Scaled(0.9f).Turned(0, 0, 58).At(0.68f, 0.92f, 0)
            + leaf.Scaled(0.7f).Turned(0, 0, 70).At(0.38f, 1.18f, 0);
    }

    private static Model Riser() =>
        (Shape.Cylinder(0.24f, 0.6f, sides: 8).Painted(Color.Hex(0x2E9A48).Unlit(0.2f)).Speckled()
            + Shape.Cylinder(0.28f, 0.13f, sides: 8, chamfer: 0.04f).Painted(Brass).At(0, 0.33f, 0).MirroredY())
        .At(0.9f, 0, 0);

    /// <summary>
    /// The cylinder is centred on its middle, so Build shifts it by half its length, 0.75. The
    /// part's origin then lies at the tie and its far end at y = 0, where both halves meet at the
    /// arrow's nock.
    /// </summary>
    private static Model String() => Shape.Cylinder(0.036f, _tip.Y, sides: 4).Painted(Color.White.Unlit());
}
