/*
 * Assembles the gun from parts drawn in side view, with x along the barrel and y up. FromSideView
 * then turns the whole of it to point along +z, and HeldAt moves it back by 0.05, so the muzzle
 * drawn at x 2.02 ends at z 1.97. The same turn takes the shell port from z -0.32 to x 0.32.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A submachine gun in a wasp's stripes, with a drum.</summary>
internal static class Hornet
{
    public static GunModel Build() => GunModel.FromSideView(
            Receiver() + Barrel() + Drum() + Stock() + Handle() + Grip(),
            muzzle: new Vector3(2.02f, 0.14f, 0),
            shellPort: new Vector3(0, 0.2f, -0.32f))
        .HeldAt(z: 0.05f);

    private static Model Receiver()
    {
        // Stripes are measured along this direction, so they lean forward by 0.2 for each unit of
        // height. They are cut before the dark plate is added, which keeps the plate plain.
        var slant = new Vector3(1, -0.2f, 0);
        return Slab(Palette.Gold.Unlit(0.25f), 0.62f,
                (-0.56f, -0.34f), (1.34f, -0.34f), (1.34f, 0.3f), (1.12f, 0.56f), (-0.36f, 0.56f), (-0.56f, 0.34f))
            .Band(0.4f, 0.55f, Palette.Ink, slant)
            .Band(0.72f, 0.87f, Palette.Ink, slant)
            + Shape.Box(0.42f, 0.13f, 0.66f, 0.025f).Painted(Dark).At(-0.06f, 0.2f, 0);
    }

    /// <summary>
    /// The nozzle's end at 2.02 and the lift of 0.14 match the muzzle given in Build; move them
    /// together.
    /// </summary>
    private static Model Barrel() =>
        (Pipe(Palette.Steel, 0.18f, 1.3f, 1.8f) + Nozzle(Palette.Coral.Unlit(0.2f), 0.26f, 1.76f, 2.02f))
        .At(0, 0.14f, 0);

    private static Model Drum() =>
        (Boss(Palette.Steel, 0.47f, 0.54f, sides: 12).Shaded(0.5f) + Boss(Brass, 0.19f, 0.66f, sides: 6))
        .At(1.12f, -0.68f, 0);

    private static Model Stock() =>
        Pipe(Palette.Steel, 0.08f, -1, -0.5f, sides: 8).At(0, 0.16f, 0) + ButtPad(0.8f, 0.34f).At(-1.04f, -0.1f, 0);

    /// <summary>
    /// The arc spans 200 degrees, so its ends dip to about y 0.48, below the receiver's top at
    /// 0.56, and leave no gap.
    /// </summary>
    private static Model Handle() =>
        Shape.Tube(0.065f, 6, Route.Arc(0.32f, -10, 190, steps: 4)).Painted(Dark).At(0.16f, 0.54f, 0);
}
