/*
 * Stacks straw rings into one turned profile, fills it with honey and cuts it into slabs, with a
 * bee added afterwards so that it stays uncut.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A hive of straw rings, full of honey, with a bee on it.</summary>
internal static class Beehive
{
    private static readonly Color _straw = Color.Hex(0xFFCF57);
    private static readonly Color _strawDark = Color.Hex(0xC9821F);
    private static readonly Color _door = Color.Hex(0x4A2A22);

    public static Model Build()
    {
        float[] girths = [0.64f, 0.7f, 0.65f, 0.52f, 0.32f];
        // Each girth gives three points, a tucked foot, the widest part and a shoulder, 0.27 above
        // those of the ring before. Ring 1 has (0.6, 0.27), (0.7, 0.35) and (0.685, 0.47). The
        // three paints below repeat in step with them, so their number must match.
        var profile = girths.SelectMany((girth, i) => new[]
        {
            (girth - 0.1f, i * 0.27f), (girth, i * 0.27f + 0.08f), (girth - 0.015f * i, i * 0.27f + 0.2f),
        });
        var skep = Shape.Lathe(sides: 10, [.. profile, (0.12f, 1.34f)])
            .Rings(_strawDark.Unlit(0.4f), _straw.Unlit(0.25f), _straw.Darker(0.08f).Unlit(0.2f))
            .Shaded(0.5f);
        // One bar runs through the whole hive, so its ends make a door at the front and another at
        // the back.
        var doors = Shape.Extrude(Contour.Circle(0.19f, 8), 1.36f, chamfer: 0).Painted(_door).At(0, 0.38f, 0);
        var loop = Shape.Tube(0.04f, 3, Route.Arc(0.13f, -20, 200, steps: 4)).Painted(_strawDark).At(0, 1.34f, 0);
        var honey = Shape.Lathe(sides: 10, (0.46f, 0.1f), (0.52f, 0.5f), (0.2f, 1.15f))
            .Painted(Palette.Amber.Unlit(), Palette.Gold.Unlit());

        return ((skep + doors + loop).Filled(honey).Slabs(4, _straw.Lighter(0.4f).Unlit())
            + Bee().At(0.42f, 1.08f, -0.36f)).Centered();
    }

    private static Model Bee() =>
        (Shape.Sphere(0.12f, sides: 5, rows: 5).Rings(Palette.Ink, Palette.Gold.Unlit()).Scaled(1, 1.5f, 1).AlongX()
            + Spot(0.085f, Color.White.Unlit(), sides: 6).DoubleSided().At(0, 0.18f, 0).Repeated(2, x: 0.15f))
        .Turned(0, 0, -25);
}
