/*
 * Assembles the rifle in side view from overlapping slabs and pipes, turns it to point along +z
 * and shrinks the whole by 0.95. That last step moves the muzzle and the shell port too, so the
 * muzzle drawn at 3.05 ends near 2.9. The grip is scaled once more on its own, to about 0.81 of
 * its full size.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A long, slim rifle in teal and orange, with a big scope and a beak for a muzzle.</summary>
internal static class Kingfisher
{
    private static readonly Paint _teal = Color.Hex(0x12B2C8).Unlit(0.2f);
    private static readonly Paint _orange = Color.Hex(0xFF8A2A).Unlit(0.2f);

    public static GunModel Build() => GunModel.FromSideView(
            Tail() + Receiver() + Barrel() + Scope(_orange).At(0.4f, 0.28f, 0) + Grip(Dark, _orange).Scaled(0.85f),
            muzzle: new Vector3(3.05f, 0.08f, 0),
            shellPort: new Vector3(0.2f, 0.12f, -0.26f))
        .Scaled(0.95f);

    private static Model Tail() =>
        Slab(_teal, 0.34f, (-0.4f, 0.24f), (-1.3f, 0.3f), (-1.3f, -0.56f), (-1.06f, -0.54f), (-0.4f, -0.14f))
        + Slots(Ivory, 3, 0.3f, 0.34f).At(-0.94f, -0.02f, 0)
        + ButtPad(0.96f, 0.42f).At(-1.36f, -0.13f, 0);

    /// <summary>
    /// The orange slab is 0.06 deeper than the teal one and so stands 0.03 proud on each side. The
    /// ivory mark uses the teal slab's depth, since it lies on that slab above the orange.
    /// </summary>
    private static Model Receiver() =>
        Slab(_teal, 0.46f, (-0.5f, -0.1f), (1.7f, -0.04f), (1.7f, 0.2f), (1.2f, 0.32f), (-0.5f, 0.32f))
        + Slab(_orange, 0.52f, (-0.46f, 0.04f), (1.56f, 0.04f), (1.46f, -0.18f), (0.9f, -0.32f), (-0.36f, -0.3f))
        + Decal(Ivory, Contour.Of((0, 0.1f), (0.62f, 0.1f), (0.5f, 0.22f), (-0.06f, 0.22f)), 0.46f).At(0.5f, 0, 0)
        + Boss(Brass, 0.08f, 0.66f, sides: 8).At(0, 0.16f, 0)
        + Shape.Box(0.36f, 0.34f, 0.3f).Painted(Palette.Steel).At(0.92f, -0.42f, 0);

    private static Model Barrel()
    {
        // Only the upper half of the beak is drawn. It is mirrored while the bore still lies at y
        // 0, and raised afterwards; the halves stand 0.04 apart at the root and 0.12 at the tip.
        var bill = Slab(_orange, 0.26f, (2.44f, 0.02f), (3.16f, 0.06f), (2.66f, 0.26f), (2.44f, 0.22f));
        return (Pipe(Palette.Steel, 0.1f, 1.6f, 2.7f, sides: 8) + Collar(Ivory, 0.2f, 2.38f) + bill.MirroredY())
            .At(0, 0.08f, 0);
    }
}
