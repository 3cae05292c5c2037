/*
 * Assembles the rifle from eight models drawn in one side view, x towards the muzzle and y up,
 * then shifts and scales the finished GunModel. Each method places its own model, so Build only
 * has to add them up. Grip, Trigger and Scope are declared here and win over the Fittings members
 * of the same names that the static using brings in.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>The starting gun: a coral and cream rifle with a wooden stock, a small scope and a gold muzzle.</summary>
internal static class Ranger
{
    private const float BoreHeight = 0.08f;

    // Held at the grip, so that the stock clears the ground when the gun points straight up.
    public static GunModel Build() => GunModel.FromSideView(
            Stock() + Receiver() + Handguard() + Barrel() + Scope() + Grip() + Trigger() + Magazine(),
            muzzle: new Vector3(2.08f, BoreHeight, 0),
            shellPort: new Vector3(-0.05f, 0.1f, -0.3f))
        .HeldAt(z: -0.3f)
        .Scaled(0.92f);

    private static Model Stock()
    {
        var wood = Contour.Of((-0.7f, 0.26f), (-1.62f, 0.2f), (-1.62f, -0.62f), (-1.3f, -0.58f), (-0.7f, -0.26f));
        return Shape.Extrude(wood, 0.42f, 0.07f).Painted(Palette.Wood).Shaded()
            + Shape.Box(0.18f, 0.98f, 0.5f, 0.06f).Painted(Dark).At(-1.68f, -0.21f, 0);
    }

    private static Model Receiver()
    {
        var side = Contour.Of(
            (-0.8f, -0.34f), (0.7f, -0.34f), (0.9f, 0.3f), (0.7f, 0.46f), (-0.5f, 0.46f), (-0.8f, 0.24f));
        var port = Shape.Box(0.56f, 0.14f, 0.6f, 0.025f).Painted(Dark).At(-0.08f, 0.1f, 0);
        var rivets = Shape.Cylinder(0.06f, 0.62f, sides: 8, chamfer: 0.02f).AlongZ().Painted(Palette.Gold);
        return Shape.Extrude(side, 0.56f, 0.08f).Painted(Palette.Coral.Unlit(0.2f)).Shaded(0.5f)
            + port
            + rivets.Repeated(2, x: 0.72f).At(-0.16f, -0.15f, 0);
    }

    private static Model Handguard()
    {
        var side = Contour.Of(
            (0.36f, -0.36f), (1.38f, -0.3f), (1.54f, -0.06f), (1.54f, 0.2f), (1.36f, 0.38f), (0.62f, 0.36f));
        var vent = Shape.Box(0.09f, 0.28f, 0.65f, 0.02f).Turned(0, 0, -18).Painted(Dark);
        return Shape.Extrude(side, 0.62f, 0.08f).Painted(Ivory).Shaded(0.4f)
            + vent.Repeated(3, x: 0.2f).At(1.02f, 0.01f, 0);
    }

    private static Model Barrel()
    {
        var muzzle = Shape.Lathe(
            10, (0.16f, 1.74f), (0.22f, 1.8f), (0.22f, 2.02f), (0.17f, 2.08f), (0.1f, 2.08f), (0.1f, 1.95f));
        var barrel = Shape.Cylinder(0.13f, 0.4f).Painted(Palette.Steel).At(0, 1.6f, 0);
        // Gold goes on first, then dark over row 4: counted from zero, that is the profile's last
        // span, the inner wall from 2.08 back to 1.95. A point added before it would shift that
        // number. The lift to BoreHeight follows AlongX, because before the turn y still runs
        // along the barrel.
        return (barrel + muzzle.Painted(Palette.Gold).PaintedWhere(face => face.Row == 4, Dark))
            .AlongX().At(0, BoreHeight, 0);
    }

    private static Model Scope()
    {
        var tube = Shape.Lathe(10, (0.125f, -0.4f), (0.125f, 0.36f), (0.18f, 0.5f), (0.18f, 0.66f)).Painted(Dark);
        var eyepiece = Shape.Cylinder(0.16f, 0.17f, chamfer: 0.03f).Painted(Palette.Gold).At(0, -0.44f, 0);
        var lens = Shape.Cone(0.145f, 0.04f, topRadius: 0.08f).Painted(Palette.Teal.Unlit()).At(0, 0.66f, 0);
        var mount = Shape.Box(0.44f, 0.22f, 0.2f, 0.03f).Painted(Palette.Steel).At(0.06f, 0.52f, 0);
        // The mount is already in side view, so it stays out of the turn. It spans y 0.41 to 0.63
        // and so bites into both the receiver's top at 0.46 and the tube's underside at 0.575.
        return (tube + eyepiece + lens).AlongX().At(0, 0.7f, 0) + mount;
    }

    private static Model Grip()
    {
        var side = Contour.Of((-0.6f, -0.3f), (0, -0.3f), (-0.14f, -1.16f), (-0.8f, -1.16f), (-0.74f, -0.66f));
        return Shape.Extrude(side, 0.38f, 0.07f).Painted(Dark).Shaded(0.5f)
            + Shape.Box(0.74f, 0.13f, 0.44f, 0.04f).Painted(Palette.Gold).At(-0.47f, -1.19f, 0);
    }

    /// <summary>
    /// The guard sweeps 200 degrees through the bottom. Its ends rise 0.27 * sin 10 = 0.05 above
    /// its centre, to y = -0.31, which tucks them into the receiver, whose underside is at -0.34.
    /// </summary>
    private static Model Trigger() =>
        Shape.Tube(0.04f, 6, Route.Arc(0.27f, 170, 370)).Painted(Dark).At(0.2f, -0.36f, 0)
        + Shape.Box(0.08f, 0.22f, 0.09f, 0.02f).Turned(0, 0, 18).Painted(Palette.Gold).At(0.17f, -0.42f, 0);

    private static Model Magazine()
    {
        var side = Contour.Of(
            (0.5f, -0.3f), (0.94f, -0.3f), (0.98f, -0.64f), (1.1f, -0.92f), (0.68f, -1.08f), (0.54f, -0.7f));
        // The base plate's 21 degrees match the sloping foot of the contour, which rises 0.16 over
        // 0.42.
        return Shape.Extrude(side, 0.34f, 0.06f).Painted(Palette.Steel).Shaded(0.5f)
            + Shape.Box(0.54f, 0.13f, 0.4f, 0.04f).Turned(0, 0, 21).Painted(Palette.Gold).At(0.9f, -1.02f, 0);
    }
}
