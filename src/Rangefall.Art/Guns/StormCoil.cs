/*
 * Builds the lightning gun in side view. Cell, Coils and Claws are drawn around the bore at y = 0
 * and lifted together by BoreHeight, while Housing and Emblem already carry their final heights.
 * No shell port is modelled, and Build passes the origin for it.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A violet lightning gun: gold coils lead to an orb held in white claws.</summary>
internal static class StormCoil
{
    private const float BoreHeight = 0.12f;

    public static GunModel Build() => GunModel.FromSideView(
            Housing() + Emblem() + (Cell() + Coils() + Claws()).At(0, BoreHeight, 0) + Grip().At(0, -0.08f, 0),
            muzzle: new Vector3(2.5f, BoreHeight, 0),
            shellPort: Vector3.Zero)
        .HeldAt(z: 0.2f)
        .Scaled(0.95f);

    private static Model Housing() =>
        Slab(Palette.Violet.Unlit(0.25f), 0.7f,
            (-0.84f, -0.14f), (-0.56f, -0.42f), (0.66f, -0.42f), (0.66f, 0.52f), (-0.56f, 0.52f), (-0.84f, 0.3f))
        + Slab(Ivory, 0.76f, (-0.62f, 0.38f), (0.66f, 0.38f), (0.66f, 0.62f), (0.36f, 0.76f), (-0.46f, 0.76f))
        + Slab(Ivory, 0.8f, (0.58f, -0.44f), (0.9f, -0.3f), (0.9f, 0.52f), (0.58f, 0.68f))
        + Slots(Palette.Ink, 2, 0.3f, 0.7f).At(-0.52f, 0.02f, 0);

    private static Model Emblem()
    {
        var bolt = Contour.Of(
            (0.07f, 0.21f), (-0.12f, -0.03f), (-0.02f, -0.03f), (-0.07f, -0.21f), (0.12f, 0.04f), (0.02f, 0.04f));
        return (Boss(Brass, 0.32f, 0.8f, sides: 12)
            + Decal(Palette.Ink, Contour.Circle(0.235f), 0.8f)
            + Decal(Cyan.Unlit(), bolt, 0.83f)).At(0.08f, 0, 0);
    }

    private static Model Cell() => Pipe(Cyan.Unlit(), 0.22f, -1, -0.8f) + Collar(Brass, 0.29f, -1.06f, 0.18f);

    /// <summary>
    /// The collars shrink from 0.42 to 0.33 at even steps of 0.3 along the barrel. The cyan core
    /// ends at x = 2, just where the orb in Claws begins: 2.28 - 0.28.
    /// </summary>
    private static Model Coils() =>
        Pipe(Cyan.Unlit(0.99f), 0.18f, 0.9f, 2, sides: 8)
        + Collar(Brass, 0.42f, 1.12f, 0.18f)
        + Collar(Palette.Amber, 0.38f, 1.42f, 0.18f)
        + Collar(Brass, 0.33f, 1.72f, 0.18f);

    /// <summary>
    /// The claw is drawn above the axis and mirrored below it, which only centres on the bore
    /// because Build lifts the group afterwards. Over the orb's middle the claw's inner edge is at
    /// about 0.4, clear of the orb's radius of 0.28.
    /// </summary>
    private static Model Claws()
    {
        var claw = Slab(Color.White.Unlit(0.5f), 0.18f,
            (1.84f, 0.12f), (2, 0.12f), (2.12f, 0.38f), (2.4f, 0.42f), (2.82f, 0.2f), (2.46f, 0.62f), (1.98f, 0.58f));
        var orb = Shape.Icosphere(0.28f).Painted(Cyan.Glowing(), Color.White.Glowing()).At(2.28f, 0, 0);
        return claw.MirroredY() + orb;
    }
}
