/*
 * Builds the pistol from a slide, a frame, a barrel and a grip drawn in one side view, then shifts
 * and scales the finished model. Barrel raises itself by 0.2, the height that Build gives the
 * muzzle, so the two numbers must change together. The nozzle likewise ends at x = 2.08, where the
 * muzzle point lies.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A pistol with a coral slide and a wooden grip.</summary>
internal static class Sparrow
{
    public static GunModel Build() => GunModel.FromSideView(
            Slide() + Frame() + Barrel() + WoodenGrip(),
            muzzle: new Vector3(2.08f, 0.2f, 0),
            shellPort: new Vector3(0.6f, 0.3f, -0.28f))
        .HeldAt(z: 0.2f)
        .Scaled(1.05f);

    private static Model Slide() =>
        Slab(Palette.Coral.Unlit(0.2f), 0.52f,
            (-0.58f, -0.08f), (1.62f, -0.08f), (1.62f, 0.34f), (1.48f, 0.52f), (-0.5f, 0.52f))
        + Slots(Color.Hex(0xB82E3C), 3, 0.32f, 0.52f).At(-0.14f, 0.21f, 0)
        + Shape.Box(0.74f, 0.13f, 0.57f, 0.025f).Painted(Ivory).At(0.78f, 0.22f, 0)
        + Shape.Box(0.24f, 0.18f, 0.28f, 0.04f).Painted(Dark).At(-0.26f, 0.57f, 0)
        + Shape.Box(0.14f, 0.2f, 0.12f, 0.03f).Painted(Brass).At(1.32f, 0.58f, 0);

    /// <summary>
    /// The frame's top at -0.04 runs 0.04 up into the slide, and its width of 0.48 leaves the 0.52
    /// slide standing out on both sides.
    /// </summary>
    private static Model Frame() =>
        Slab(Ivory, 0.48f, (-0.66f, -0.04f), (1.46f, -0.04f), (1.36f, -0.38f), (-0.54f, -0.38f), (-0.66f, -0.24f))
        + Boss(Dark, 0.06f, 0.53f, sides: 8).At(1.02f, -0.21f, 0);

    private static Model Barrel() =>
        (Pipe(Palette.Steel, 0.14f, 1.55f, 1.8f) + Nozzle(Brass, 0.24f, 1.74f, 2.08f)).At(0, 0.2f, 0);

    private static Model WoodenGrip() =>
        Grip(Palette.Wood, Brass).At(0, -0.06f, 0) + Boss(Brass, 0.065f, 0.43f, sides: 8).At(-0.09f, -0.74f, 0);
}
