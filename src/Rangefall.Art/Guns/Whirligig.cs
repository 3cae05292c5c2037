/*
 * Builds the rotary gun as a fixed body of motor, handle and grip, plus two separate parts,
 * Barrels and Pinwheels. Each part is modelled around its own origin and handed over with the
 * point of the gun where that origin belongs. Both take their count and colours from _candy.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A rotary gun: six candy-coloured barrels, and a pinwheel on each flank.</summary>
internal static class Whirligig
{
    private const float BoreHeight = 0.14f;

    private static readonly Color[] _candy =
        [Palette.Coral, Palette.Gold, Palette.Green, Palette.Teal, Palette.Violet, Pink];

    public static GunModel Build() => GunModel.FromSideView(
        Motor() + Handle() + Grip().At(-0.3f, -0.08f, 0),
        muzzle: new Vector3(2.35f, BoreHeight, 0),
        shellPort: new Vector3(0.3f, -0.2f, -0.4f),
        new GunPart(GunPart.Barrels, Barrels(), new Vector3(0, BoreHeight, 0)),
        new GunPart(GunPart.Pinwheels, Pinwheels(), new Vector3(-0.2f, BoreHeight, 0)));

    private static Model Motor() =>
        Slab(Color.Hex(0x3F8CF2).Unlit(0.2f), 0.8f,
            (-1, -0.16f), (-0.76f, -0.42f), (0.5f, -0.42f), (0.5f, 0.7f), (-0.76f, 0.7f), (-1, 0.44f))
        + (Collar(Ivory, 0.62f, 0.58f, 0.26f) + Collar(Brass, 0.26f, -1.06f, 0.2f)).At(0, BoreHeight, 0);

    private static Model Handle() => Shape.Tube(
            0.08f, 6, new(-0.62f, 0.66f, 0), new(-0.48f, 1.02f, 0), new(0.16f, 1.02f, 0), new Vector3(0.3f, 0.66f, 0))
        .Painted(Dark);

    /// <summary>
    /// Each barrel is moved out by 0.31 and then turned about x, which spreads the six into a ring.
    /// The step of 60 degrees fits six colours, so another count in _candy needs a new angle here
    /// and in Pinwheels. Neighbours are 0.31 apart at a radius of 0.15, which leaves a gap of 0.01.
    /// The ink pipe ends 0.02 past the barrel and so shows as a dark bore.
    /// </summary>
    private static Model Barrels() =>
        Model.Group(_candy.Length, i =>
            (Pipe(_candy[i].Unlit(0.3f), 0.15f, 0.7f, 2.32f, sides: 6)
                + Pipe(Palette.Ink, 0.09f, 2.3f, 2.34f, sides: 6))
            .At(0, 0.31f, 0).Turned(60 * i, 0, 0))
        + Collar(Ivory, 0.53f, 2, 0.2f)
        + Spun(Brass, (0.14f, 2.1f), (0.14f, 2.3f), (0, 2.5f));

    private static Model Pinwheels()
    {
        var blade = Contour.Of((0, 0), (0.24f, 0.14f), (0.02f, 0.5f));
        return Boss(Ivory, 0.46f, 0.88f, sides: 12)
            + Model.Group(_candy.Length, i => Decal(_candy[i].Unlit(0.6f), blade, 0.9f).Turned(0, 0, 60 * i))
            + Boss(Brass, 0.09f, 1, sides: 6);
    }
}
