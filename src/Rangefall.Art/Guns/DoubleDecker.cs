/*
 * Models a two-barrelled carbine in side view, with all its pieces in one frame and no moving
 * parts. Barrel and launcher are modelled about their own axes and lifted into place by Build.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A carbine painted like a bus, with a fat launcher for its lower deck.</summary>
internal static class DoubleDecker
{
    private static readonly Paint _red = Color.Hex(0xE8283A).Unlit(0.25f);

    /// <summary>
    /// The muzzle repeats the barrel's height of 0.4 and its nozzle's end at 2.25, so change them
    /// together.
    /// </summary>
    public static GunModel Build() => GunModel.FromSideView(
        Coach() + Stock() + Barrel().At(0, 0.4f, 0) + Launcher().At(0, -0.26f, 0) + Grip().At(-0.24f, 0, 0),
        muzzle: new Vector3(2.25f, 0.4f, 0),
        shellPort: new Vector3(0, 0.3f, -0.32f));

    private static Model Coach()
    {
        var window = Decal(Color.Hex(0xB4ECFF).Unlit(), Contour.Rectangle(0.28f, 0.24f).Rounded(0.05f), 0.6f);
        // Beyond x = 0.8 the underside steps up to 0.04, just where the launcher's pipe has its
        // top: -0.26 + 0.3.
        return Slab(_red, 0.6f,
                (-0.72f, -0.34f), (0.8f, -0.34f), (0.8f, 0.04f), (1.5f, 0.04f), (1.5f, 0.52f), (1.34f, 0.7f),
                (-0.56f, 0.7f), (-0.72f, 0.54f))
            + Shape.Box(2.28f, 0.11f, 0.65f, 0.025f).Painted(Ivory).At(0.39f, 0.14f, 0)
            + Shape.Box(1.7f, 0.13f, 0.44f).Painted(Ivory).At(0.38f, 0.73f, 0)
            + window.Repeated(5, x: 0.38f).At(0.38f, 0.42f, 0)
            + window.Scaled(1, 0.8f, 1).Repeated(3, x: 0.38f).At(0, -0.09f, 0);
    }

    private static Model Stock() =>
        Slab(Palette.Steel, 0.38f,
            (-0.68f, 0.4f), (-1.22f, 0.4f), (-1.22f, -0.44f), (-1.02f, -0.42f), (-0.68f, -0.04f))
        + ButtPad(0.96f).At(-1.28f, -0.02f, 0);

    /// <summary>
    /// Starts at 1.45, inside the body that ends at 1.5, so that no gap shows at the joint.
    /// </summary>
    private static Model Barrel() =>
        Pipe(Palette.Steel, 0.11f, 1.45f, 2, sides: 8) + Nozzle(Brass, 0.19f, 1.95f, 2.25f);

    private static Model Launcher() =>
        Pipe(Dark, 0.3f, 0.7f, 1.7f)
        + Pipe(Silver, 0.325f, 1.14f, 1.22f).Repeated(2, x: 0.22f)
        + Nozzle(Brass, 0.39f, 1.58f, 1.92f);
}
