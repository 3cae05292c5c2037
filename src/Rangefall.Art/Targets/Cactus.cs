/*
 * Grows spines from a ribbed trunk, slices the two around a core of sap, and adds the arms and
 * flower uncut.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A cactus with two arms and a pink flower.</summary>
internal static class Cactus
{
    private static readonly Color _green = Color.Hex(0x4CC45A);
    private static readonly Color _rib = Color.Hex(0x2A9B4E);
    private static readonly Color _sap = Color.Hex(0xDDF7A8);
    private static readonly Color _pink = Color.Hex(0xFF6FB5);

    public static Model Build()
    {
        var trunk = Shape.Lathe(sides: 12, (0.2f, -0.9f), (0.3f, -0.76f), (0.33f, 0.36f), (0.26f, 0.58f), (0.1f, 0.7f))
            .Stripes(_green.Unlit(0.3f), _rib.Unlit(0.3f))
            .Shaded(0.6f);
        var spine = Shape.Cone(0.03f, 0.11f, sides: 3)
            .Where(face => face.Normal.Y > 0)
            .Painted(Palette.Cream.Unlit())
            .AlongX();
        // Rows climb by 0.26 from -0.62 to 0.42. Four spines stand 90 degrees apart in each, and
        // the step of 45 sets every row between the spines of the row below.
        var spines = Model.Group(5, i => spine.At(0.3f, i * 0.26f - 0.62f, 0).Turned(0, i * 45 + 20, 0).Around(4));
        var elbow = Curve(1, (0.2f, 0), (0.43f, 0.03f), (0.53f, 0.2f), (0.53f, 0.52f), (0.53f, 0.61f));
        // The arm keeps a radius of 0.15 and narrows to 0.07 only at its very end, which rounds
        // the tip. It starts at x = 0.2, inside the trunk, so the joint is hidden.
        var arm = Shape.Tube(t => t < 1 ? 0.15f : 0.07f, 8, elbow)
            .Stripes(_green.Unlit(0.3f), _rib.Unlit(0.3f))
            .Shaded(0.4f);
        // The petal is raised before it is tilted, so it leans outwards from its foot.
        var petal = Shape.Sphere(1, sides: 4, rows: 2).Scaled(0.13f, 0.19f, 0.08f).At(0, 0.16f, 0).Turned(52, 0, 0);
        var flower = petal.Painted(_pink.Unlit(0.5f)).Around(6) + Bead(0.085f, Brass).At(0, 0.11f, 0);

        return (trunk + spines).Filled(trunk.Scaled(0.78f, 0.95f, 0.78f).Painted(_sap.Unlit())).Slabs(3, _green.Unlit())
            + arm.At(0, -0.22f, 0)
            + arm.Turned(0, 180, 0).At(0, -0.45f, 0)
            + flower.At(0, 0.69f, 0);
    }
}
