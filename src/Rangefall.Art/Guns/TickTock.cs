/*
 * Builds two pistols from one recipe; they differ in enamel colour and in the hour on the clock.
 * Pistol draws clock, barrel and key around y = 0 and moves them as one by (0.12, 0.16), so the
 * nozzle's end at 1.8 lands on the muzzle point at 1.92. Pair joins the two finished bodies into a
 * single one.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A pair of brass pistols with clock faces and winding keys, one teal and one coral.</summary>
internal static class TickTock
{
    public static GunModel Tick() => Pistol(Palette.Teal, hour: 10);

    public static GunModel Tock() => Pistol(Palette.Coral, hour: 4);

    /// <summary>The two as the menus show them, one above and behind the other.</summary>
    public static GunModel Pair()
    {
        var (tick, tock, offset) = (Tick(), Tock(), new Vector3(-0.3f, 0.22f, 0.55f));
        var both = tick.Body.At(-offset) + tock.Body.At(offset);
        // The pair has one muzzle and one shell port, both taken from tock and moved by the same
        // offset as its body.
        return new GunModel(both, tock.Muzzle + offset, tock.ShellPort + offset);
    }

    private static GunModel Pistol(Color enamel, int hour) => GunModel.FromSideView(
            (Clock(enamel.Unlit(0.2f), hour) + Barrel(enamel.Unlit(0.2f)) + Key()).At(0.12f, 0.16f, 0)
            + Grip(enamel.Unlit(0.1f), Brass),
            muzzle: new Vector3(1.92f, 0.16f, 0),
            shellPort: new Vector3(0.6f, 0.2f, -0.25f))
        .HeldAt(z: 0.1f)
        .Scaled(0.88f);

    private static Model Clock(Paint enamel, int hour)
    {
        // A hand is drawn pointing at twelve. A positive turn runs anticlockwise, hence the minus
        // sign: hour 10 gives 300 degrees clockwise, hour 4 gives 120, and the long hand at 60
        // stands at ten minutes past.
        static Model Hand(float length, float angle) =>
            Decal(Palette.Ink, Contour.Of((-0.05f, -0.05f), (0.05f, -0.05f), (0.02f, length), (-0.02f, length)), 0.59f)
                .Turned(0, 0, -angle);

        var mark = Decal(enamel, Contour.Rectangle(0.06f, 0.09f).At(0, 0.33f), 0.58f);
        return Boss(Brass, 0.54f, 0.56f, sides: 12).Shaded(0.5f)
            + Decal(Palette.Cream.Unlit(), Contour.Circle(0.41f), 0.56f)
            + mark.Around(4, Vector3.Forward)
            + Hand(0.3f, 60)
            + Hand(0.21f, hour * 30)
            + Shape.Lathe(6, (0.22f, 0.52f), (0.17f, 0.68f), (0, 0.76f)).Painted(enamel).Turned(0, 0, 24);
    }

    private static Model Barrel(Paint enamel) =>
        Slab(enamel, 0.44f, (0.3f, -0.42f), (0.9f, -0.42f), (1.24f, -0.16f), (1.24f, 0.26f), (0.3f, 0.3f))
        + Pipe(Brass, 0.14f, 1.2f, 1.56f, sides: 8)
        + Nozzle(Brass, 0.24f, 1.52f, 1.8f);

    private static Model Key() =>
        Pipe(Palette.Steel, 0.06f, -0.76f, -0.5f, sides: 4)
        + Boss(Silver, 0.15f, 0.12f, sides: 6).At(-0.8f, 0.13f, 0).MirroredY();
}
