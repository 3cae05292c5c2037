/*
 * Builds the heavy rifle in side view and scales the whole by 0.93 at the end. Hammer is drawn
 * around y = 0, because it mirrors its cap across that line; Build then lifts it to BoreHeight,
 * where the muzzle point lies too. The receiver, stock and bipod are drawn in the gun's own
 * coordinates, and the scope and grip come from Fittings.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A steel-blue slab of a rifle, with a hammer's head for a muzzle brake and a bipod.</summary>
internal static class Sledge
{
    private const float BoreHeight = 0.12f;

    private static readonly Paint _steel = Color.Hex(0x5B84C9).Unlit(0.2f);

    public static GunModel Build() => GunModel.FromSideView(
            Receiver() + Stock() + Hammer().At(0, BoreHeight, 0) + Bipod() + Grip().At(-0.1f, -0.04f, 0)
            + Scope(Brass).Scaled(0.75f).At(0.2f, 0.52f, 0),
            muzzle: new Vector3(2.86f, BoreHeight, 0),
            shellPort: new Vector3(0, 0.2f, -0.34f))
        .Scaled(0.93f);

    private static Model Receiver()
    {
        // Details widen step by step across the gun, from the slab's 0.66 through the stripes'
        // 0.68 and the port's 0.7 to the bolts' 0.72, so that they show on its sides.
        var warning = Decal(Palette.Gold.Unlit(0.6f), Contour.Rectangle(0.72f, 0.4f), 0.66f)
            + Slots(Palette.Ink, 4, 0.38f, 0.68f);
        return Slab(_steel, 0.66f,
                (-0.7f, -0.36f), (1.4f, -0.36f), (1.66f, -0.12f), (1.66f, 0.38f), (1.5f, 0.54f), (-0.7f, 0.54f))
            + warning.At(1.04f, 0.14f, 0)
            + Shape.Box(0.7f, 0.18f, 0.7f, 0.025f).Painted(Dark).At(-0.02f, 0.2f, 0)
            + Boss(Silver, 0.06f, 0.72f, sides: 6).Repeated(3, x: 0.4f).At(-0.04f, -0.13f, 0)
            + Shape.Box(0.52f, 0.5f, 0.42f).Painted(Palette.Steel).At(1, -0.54f, 0);
    }

    private static Model Stock() =>
        Slab(Palette.Steel, 0.48f, (-0.66f, 0.42f), (-1.32f, 0.42f), (-1.32f, -0.56f), (-1, -0.56f), (-0.66f, -0.2f))
        + Shape.Box(0.2f, 1.12f, 0.58f, 0.06f).Painted(Brass).At(-1.38f, -0.07f, 0);

    private static Model Hammer() =>
        Pipe(Dark, 0.18f, 1.6f, 2.3f)
        + Shape.Box(0.58f, 0.86f, 0.58f, 0.08f).Painted(Silver).Shaded(0.6f).At(2.52f, 0, 0)
        + Shape.Box(0.7f, 0.24f, 0.7f, 0.07f).Painted(_steel).At(2.52f, 0.5f, 0).MirroredY()
        + Slots(Dark, 2, 0.42f, 0.58f).At(2.52f, 0, 0)
        + Pipe(Palette.Ink, 0.17f, 2.8f, 2.85f, sides: 8);

    /// <summary>
    /// One leg and its foot are built on the +z side and mirrored as a pair, so a change reaches
    /// both sides. The leg starts at z = 0.16, inside the receiver's half width of 0.33.
    /// </summary>
    private static Model Bipod() =>
        (Shape.Tube(0.065f, 6, new(1.46f, -0.2f, 0.16f), new Vector3(1.86f, -1, 0.42f)).Painted(Dark)
            + Shape.Box(0.3f, 0.13f, 0.2f, 0.04f).Painted(Brass).At(1.88f, -1.03f, 0.42f)).MirroredZ();
}
