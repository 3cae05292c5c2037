/*
 * Models a rocket launcher in side view from the shared Fittings. Build joins tube, sight and
 * grips into the frame, and adds the warhead as a separate part, modelled about its own neck and
 * placed by its pivot.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A green launcher with a chilli-red rocket looking out of it.</summary>
internal static class BigPepper
{
    /// <summary>
    /// Lifts tube, muzzle and round together; the sight and the grips have fixed heights and must
    /// be moved by hand to match.
    /// </summary>
    private const float BoreHeight = 0.1f;

    public static GunModel Build() => GunModel.FromSideView(
        Tube().At(0, BoreHeight, 0) + Sight() + Grip() + ForeGrip(),
        muzzle: new Vector3(1.6f, BoreHeight, 0),
        shellPort: Vector3.Zero,
        new GunPart(GunPart.Round, Warhead(), new Vector3(1.45f, BoreHeight, 0)));

    /// <summary>The rocket's head, from its neck at x = 0.</summary>
    public static Model Warhead() =>
        Spun(Ivory, (0.22f, -0.1f), (0.3f, 0.06f), (0.41f, 0.22f), (0.41f, 0.32f))
        + Spun(Palette.Juice.Lighter(0.1f).Unlit(0.25f), (0.42f, 0.32f), (0.36f, 0.54f), (0.18f, 0.82f), (0, 1.02f));

    /// <summary>
    /// Modelled about y = 0, since Build lifts it. The star is 0.8 deep against a pipe 0.78 across,
    /// so it stands 0.01 proud of each flank.
    /// </summary>
    private static Model Tube() =>
        Pipe(Palette.Green.Unlit(0.2f), 0.39f, -0.9f, 1.1f).Shaded(0.6f)
        + Collar(Ivory, 0.43f, -0.36f, 0.18f)
        + Nozzle(Palette.Steel, 0.49f, 1.04f, 1.45f)
        + Spun(Palette.Steel, (0.36f, -1.16f), (0.42f, -1.32f), (0.52f, -1.3f), (0.52f, -1.14f), (0.4f, -0.86f))
        + Shape.Extrude(Contour.Star(0.25f, 0.115f), 0.8f, 0).Painted(Palette.Gold.Unlit(0.6f)).At(0.34f, 0, 0);

    private static Model Sight() =>
        Shape.Box(0.46f, 0.34f, 0.22f).Painted(Dark).At(0.42f, 0.62f, 0)
        + Decal(Cyan.Unlit(), Contour.Rectangle(0.24f, 0.1f), 0.22f).At(0.42f, 0.65f, 0);

    private static Model ForeGrip() =>
        Shape.Box(0.24f, 0.7f, 0.26f, 0.06f).Turned(0, 0, 6).Painted(Dark).At(0.98f, -0.6f, 0);
}
