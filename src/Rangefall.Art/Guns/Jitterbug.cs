using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>A pink and teal blaster with a jukebox's arches and a dome full of balls.</summary>
internal static class Jitterbug
{
    private static readonly Paint _pink = Pink.Unlit(0.25f);
    private static readonly Paint _teal = Palette.Teal.Unlit(0.25f);

    public static GunModel Build() => GunModel.FromSideView(
            Cabinet() + Dome().At(0.14f, 0.5f, 0) + Horn().At(0, 0.06f, 0) + Grip(_teal, Brass).At(0, -0.06f, 0),
            muzzle: new Vector3(2.14f, 0.06f, 0),
            shellPort: Vector3.Zero)
        .HeldAt(z: 0.1f);

    private static Model Cabinet()
    {
        static Model Arch(Paint paint, float radius, float depth) =>
            Decal(paint, Outline(Route.Arc(radius, 0, 180, steps: 7)), depth);

        var arches = Arch(Brass, 0.6f, 0.74f) + Arch(Cyan.Unlit(), 0.47f, 0.75f) + Arch(Palette.Ink, 0.35f, 0.76f);
        return Slab(_pink, 0.74f,
                (-0.6f, -0.4f), (0.86f, -0.4f), (1.04f, -0.2f), (1.04f, 0.32f), (0.8f, 0.52f), (-0.5f, 0.52f),
                (-0.8f, 0.28f), (-0.8f, -0.18f))
            + arches.At(0.14f, -0.26f, 0)
            + Slots(Ivory, 3, 0.18f, 0.78f).At(0.14f, -0.14f, 0)
            + Slab(_teal, 0.2f, (-0.76f, -0.14f), (-0.5f, 0.46f), (-1.16f, 0.7f), (-1.04f, 0.1f));
    }

    // The balls stand proud of a solid pale dome, which reads as glass without the cost of blending.
    private static Model Dome()
    {
        Color[] paints = [Pink, Palette.Gold, Palette.Teal, Palette.Coral, Palette.Violet];
        Model Ball(int i) => Shape.Sphere(0.18f, sides: 6, rows: 4).Painted(paints[i % paints.Length].Unlit(0.45f));

        return Shape.Cylinder(0.52f, 0.14f, chamfer: 0.04f).Painted(Brass).At(0, 0.04f, 0)
            + Shape.Lathe(10, (0.44f, 0.1f), (0.48f, 0.32f), (0.4f, 0.58f), (0.22f, 0.74f), (0, 0.78f))
                .Painted(Color.Hex(0x9CE6F5).Unlit(), Color.White.Unlit())
            + Model.Group(6, i => Ball(i).At(0.34f - i % 2 * 0.04f, 0.27f + i % 2 * 0.19f, 0).Turned(0, 60 * i, 0));
    }

    private static Model Horn() =>
        Pipe(Ivory, 0.2f, 1, 1.6f, sides: 8)
        + Collar(_teal, 0.34f, 1.2f)
        + Spun(_teal, (0.24f, 1.42f), (0.28f, 1.66f), (0.44f, 1.94f))
        + Nozzle(Brass, 0.5f, 1.92f, 2.1f);
}
