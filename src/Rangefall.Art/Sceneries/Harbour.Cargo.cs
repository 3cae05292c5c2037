/*
 * Dresses the quay with stacked containers, crates that hop when startled, and rope and barrels.
 * Each piece is modelled standing on y = 0 and then lifted to Stage.GroundY. Crates takes its
 * places from _crates, which QuayGlows also reads to lay shadows beneath them.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Harbour
{
    private const float ContainerHeight = 1.5f;

    private static Model Cargo() =>
        Container(Color.Hex(0x18A8D4)).At(-6.3f, Stage.GroundY, 8.2f)
        + Container(Color.Hex(0xF0386C)).Turned(0, -4, 0).At(-6.75f, Stage.GroundY + ContainerHeight, 8.15f);

    private static Model Container(Color color)
    {
        // Both sets of ribs are 0.12 longer than the body they pass through, so one set of boxes
        // stands out 0.06 on two opposite sides at once.
        var ribs = Shape.Box(0.16f, ContainerHeight - 0.36f, 1.72f, 0.045f).Repeated(9, x: 0.38f)
            + Shape.Box(3.92f, ContainerHeight - 0.36f, 0.16f, 0.045f).Repeated(3, z: 0.42f);
        return (Shape.Box(3.8f, ContainerHeight, 1.6f, 0.07f).Painted(color) + ribs.Painted(color.Lighter(0.1f)))
            .Shaded().Grounded();
    }

    private static IEnumerable<MovingPart> Crates()
    {
        var side = Shape.Extrude(Contour.Rectangle(1, 1).Without(Contour.Rectangle(0.74f, 0.74f)), 0.08f, 0)
            + Shape.Box(0.12f, 1.1f, 0.05f, 0).Turned(0, 0, 45);
        // Four sides and a lid; the bottom has no frame, as it rests on the boards. The frame's
        // outer face lies at 0.505, a little proud of the boards at 0.46.
        var frame = side.At(0, 0, -0.465f).Around(4) + side.FacingUp().At(0, 0.465f, 0);

        // Duskier than the crate that is thrown, so that nobody shoots at these.
        var boards = Shape.Box(0.92f, 0.92f, 0.92f, 0).Painted(Color.Hex(0x94584C));
        var crate = (boards + frame.Painted(Color.Hex(0xC48868))).Shaded().Grounded();
        return _crates.Select((spot, i) =>
            new MovingPart(crate.Scaled(spot.Z).Turned(0, 12 - i * 40, 0), new Vector3(spot.X, Stage.GroundY, spot.Y))
            {
                Startled = Motion.Hop(0.4f / spot.Z, seconds: 0.65f + i * 0.1f),
            });
    }

    /// <summary>What lies about on the boards, clear of the targets and of the home screen's signs.</summary>
    private static Model Clutter()
    {
        // Grounded applies to the helix alone; the inner ring and the loose end have their heights
        // set by hand.
        var coil = Shape.Tube(0.055f, 5, Route.Helix(0.42f, 0.26f, turns: 3, stepsPerTurn: 12)).Grounded()
            + Shape.Torus(0.28f, 0.055f, sides: 12, tubeSides: 5).At(0, 0.16f, 0)
            + Shape.Tube(0.055f, 5, Route.Through(
                4, new(0.4f, 0.05f, 0), new(0.6f, 0.05f, -0.4f), new(0.3f, 0.05f, -0.8f), new(0.6f, 0.05f, -1.2f)));
        var barrel = Shape.Lathe(10, (0.36f, 0), (0.46f, 0.3f), (0.46f, 0.65f), (0.36f, 0.95f))
            .Stripes(Color.Hex(0x94584C), Color.Hex(0x804A48))
            .Band(0.17f, 0.27f, Palette.Steel).Band(0.68f, 0.78f, Palette.Steel).Shaded();
        var rope = coil.Painted(Color.Hex(0x6C4870), Color.Hex(0xB88C84)).Scaled(0.75f);
        return (rope.At(-1.3f, 0, -0.5f) + rope.Turned(0, 70, 0).At(-2.6f, 0, 8.4f) + barrel.At(-3.75f, 0, 9.2f))
            .At(0, Stage.GroundY, 0);
    }
}
