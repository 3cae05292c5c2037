/*
 * Builds the shotgun as one body in side view, with no shared constant for the bore: Barrels,
 * ForeEnd and the muzzle point each state their own height. Stock and Barrels run into Plate,
 * which is wider and hides their ends. The muzzle point is at y = 0.17, midway between the two
 * bores.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A double-barrelled shotgun with an oak stock and a star on its teal plate.</summary>
internal static class TwinOak
{
    private static readonly Color _oak = Color.Hex(0xF2A860);

    public static GunModel Build() => GunModel.FromSideView(
        Stock() + Plate() + Barrels() + ForeEnd() + Trigger(Brass).At(0.2f, 0, 0),
        muzzle: new Vector3(2.3f, 0.17f, 0),
        shellPort: new Vector3(0.5f, 0.25f, -0.3f));

    private static Model Stock() =>
        Slab(_oak.Unlit(0.15f), 0.42f,
            (-0.1f, 0.26f), (-1.24f, 0.08f), (-1.24f, -0.76f), (-0.62f, -0.42f), (-0.4f, -0.58f), (-0.1f, -0.36f))
        + ButtPad(0.96f).At(-1.29f, -0.34f, 0);

    private static Model Plate() =>
        Slab(Palette.Teal.Unlit(0.2f), 0.58f,
            (-0.2f, -0.36f), (0.76f, -0.36f), (0.76f, 0.52f), (0.12f, 0.52f), (-0.2f, 0.26f))
        + Decal(Palette.Cream.Unlit(), Contour.Star(0.24f, 0.105f), 0.58f).At(0.29f, 0.04f, 0)
        + Slab(Brass, 0.14f, (-0.06f, 0.3f), (0.1f, 0.44f), (-0.1f, 0.68f), (-0.26f, 0.6f));

    /// <summary>
    /// The copies are centred on y = 0.17, at 0.005 and 0.335. Their spacing of 0.33 is twice the
    /// radius of 0.165, so the barrels just touch.
    /// </summary>
    private static Model Barrels() =>
        (Pipe(Silver, 0.165f, 0.7f, 2.1f) + Nozzle(Silver, 0.19f, 2.08f, 2.3f)).Repeated(2, y: 0.33f).At(0, 0.17f, 0)
        + Shape.Box(0.15f, 0.8f, 0.46f, 0.06f).Painted(Brass).At(2.04f, 0.17f, 0)
        + Shape.Box(0.1f, 0.14f, 0.1f, 0.025f).Painted(Brass).At(2.04f, 0.61f, 0);

    private static Model ForeEnd() =>
        (Spun(Palette.Wood, (0.13f, 0.78f), (0.23f, 0.9f), (0.23f, 1.56f), (0.12f, 1.72f)).Shaded(0.5f)
            + Pipe(Color.Hex(0x8A4A2A), 0.245f, 1.2f, 1.26f).Repeated(3, x: 0.2f)).At(0, -0.27f, 0);
}
