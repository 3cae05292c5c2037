/*
 * Builds the popcorn gun as one fixed body in side view, with x along the barrel and y up. Tub,
 * Funnel, Heap and Crank are modelled around the x axis, and Build lifts them together by
 * BoreHeight, the height it also gives the muzzle. The grip comes from Fittings and is placed
 * separately.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A striped tub on a grip, with a funnel that brims with popcorn.</summary>
internal static class Popcorn
{
    private const float BoreHeight = 0.18f;

    private static readonly Paint _red = Color.Hex(0xF5403C).Unlit(0.25f);

    public static GunModel Build() => GunModel.FromSideView(
        (Tub() + Funnel() + Heap() + Crank()).At(0, BoreHeight, 0) + Grip(Dark, _red).At(0, 0.04f, 0),
        muzzle: new Vector3(2.1f, BoreHeight, 0),
        shellPort: new Vector3(0, BoreHeight, -0.45f));

    /// <summary>One popped kernel, half a unit across.</summary>
    public static Model Kernel() =>
        Shape.Icosphere(0.16f, detail: 0).Painted(Palette.Cream.Unlit(0.65f)).At(0.12f, 0, 0).Around(3, Vector3.Forward)
        + Shape.Icosphere(0.15f, detail: 0).Scaled(1, 1, 1.5f).Painted(Color.Hex(0xFFD860).Unlit(0.55f));

    private static Model Tub() =>
        Shape.Lathe(14, (0.38f, -0.66f), (0.56f, 0.86f)).Stripes(_red, Ivory).AlongX()
        + Collar(_red, 0.43f, -0.68f)
        + Collar(Ivory, 0.63f, 0.9f, 0.18f)
        + (Boss(Brass, 0.27f, 1.06f) + Decal(_red, Contour.Star(0.19f, 0.085f), 1.06f)).At(0.16f, 0, 0);

    private static Model Funnel() =>
        Spun(Brass, (0.4f, 0.96f), (0.27f, 1.14f), (0.34f, 1.4f), (0.66f, 1.74f), (0.66f, 1.84f), (0.5f, 1.84f))
        .Shaded(0.5f);

    /// <summary>
    /// Five kernels ring the axis at 0.36. A kernel reaches 0.12 + 0.16 = 0.28 from its middle, so
    /// the ring ends at 0.64, just inside the funnel's rim of 0.66.
    /// </summary>
    private static Model Heap() =>
        Kernel().Turned(20, 30, 0).At(1.94f, 0.36f, 0).Around(5, Vector3.Right) + Kernel().At(2.18f, 0, 0);

    private static Model Crank() =>
        Shape.Tube(0.055f, 5, new(-0.7f, 0, 0), new(-0.92f, 0, 0), new(-0.92f, 0.36f, 0), new Vector3(-1.1f, 0.36f, 0))
            .Painted(Palette.Steel)
        + Shape.Sphere(0.14f, sides: 8).Painted(Brass).At(-1.14f, 0.36f, 0);
}
