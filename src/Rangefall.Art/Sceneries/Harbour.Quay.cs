/*
 * Builds the quay itself: the boards, the bollards with rope and bulbs between them, and the
 * shadows and pools of light on the ground. BollardX and OnRope fix the geometry that ropes and
 * bulbs share. Bulbs is worked out anew at each reading, but without chance, so lamps, halos and
 * pools always line up.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Harbour
{
    private const float QuayEdgeZ = 10.2f;
    private const float BollardZ = QuayEdgeZ - 0.3f;
    private const float BollardGap = 1.9f;
    private const int BollardCount = 10;

    private static readonly Color _rope = Color.Hex(0xF0CCB0);

    // Along x, along z, and the size.
    private static readonly Vector3[] _crates = [new(4.05f, 8.5f, 0.95f), new(5.15f, 7.9f, 1.35f)];

    /// <summary>
    /// Nine spans with three bulbs each, at shares 0.17, 0.5 and 0.83, hung 0.11 below the rope.
    /// The position in the span also picks the colour, so _lampColors needs at least three entries.
    /// </summary>
    private static IEnumerable<(Vector3 Position, Color Color)> Bulbs => Enumerable.Range(0, (BollardCount - 1) * 3)
        .Select(i => (OnRope(i / 3, 0.17f + i % 3 * 0.33f) - Vector3.Up * 0.11f, _lampColors[i % 3]));

    /// <summary>
    /// Centred on x = 0: indices 0 to 9 give -8.55 to 8.55. Fractions fall between two bollards.
    /// </summary>
    private static float BollardX(float index) => (index - (BollardCount - 1) / 2f) * BollardGap;

    /// <summary>
    /// The rope is 0.62 above the ground at both ends of a span and sags to 0.36 in the middle.
    /// </summary>
    private static Vector3 OnRope(int span, float share) =>
        new(BollardX(span + share), Stage.GroundY + 0.62f - 0.26f * float.SinPi(share), BollardZ - 0.1f);

    private static Model Boards()
    {
        const float Width = 0.55f;
        var wood = Gradient.Even(Color.Hex(0x3C2C74), Color.Hex(0x523C88), Color.Hex(0x7C589C));
        var (random, planks) = (new Random(5), new List<Model>());
        for (var z = QuayEdgeZ - Width / 2; z > -4; z -= Width)
        {
            // A random start for each row keeps the joints of neighbouring rows from lining up.
            for (var x = random.Range(-13, -10); x < 10;)
            {
                var length = random.Range(2.4f, 4.2f);
                var color = wood.At((z + 1) / 11) * random.Range(0.88f, 1.12f);
                // Two nails near each end. At 0.105 they lie just above the plank's upper face at
                // 0.1.
                var nails = Shape.Flat(Contour.Circle(0.025f, sides: 5)).FacingUp().Repeated(2, z: Width / 2)
                    .Repeated(2, x: length - 0.3f).Painted(color.Lighter(0.2f)).At(0, 0.105f, 0);
                // Faces that look down are dropped, since nobody sees them. The box is a little
                // smaller than its place, which leaves the dark seams.
                planks.Add((Shape.Box(length - 0.03f, 0.2f, Width - 0.05f, 0.02f).Painted(color) + nails)
                    .Where(face => face.Normal.Y > -0.1f).At(x + length / 2, Stage.GroundY - 0.1f, z));
                x += length;
            }
        }

        // Lies within the planks' thickness, so the seams show dark wood and not what is below the
        // quay.
        var beneath = Shape.Box(26, 0.1f, QuayEdgeZ + 4, 0).Painted(Color.Hex(0x1C1448));
        return Model.Group(planks) + beneath.At(0, Stage.GroundY - 0.2f, QuayEdgeZ / 2 - 2);
    }

    private static Model Bollards()
    {
        var post = Shape.Lathe(8, (0.19f, 0), (0.19f, 0.86f), (0.14f, 0.93f))
                .Painted(Color.Hex(0x5C3468), Color.Hex(0xA86C8C))
            + Shape.Torus(0.19f, 0.04f, sides: 8, tubeSides: 4).Repeated(2, y: 0.08f).Painted(_rope).At(0, 0.62f, 0);
        // Nine points, from share 0 to 1 inclusive, so that neighbouring spans meet at the
        // bollard.
        var ropes = Model.Group(BollardCount - 1, span =>
            Shape.Tube(0.022f, 4, Enumerable.Range(0, 9).Select(step => OnRope(span, step / 8f))));
        return Model.Group(BollardCount, i => post.At(BollardX(i), Stage.GroundY, BollardZ))
            + ropes.Painted(_rope)
            + Model.Group(Bulbs.Select(bulb =>
                Shape.Icosphere(0.065f).Painted(bulb.Color.Lighter(0.45f).Glowing()).At(bulb.Position)));
    }

    private static Model QuayGlows()
    {
        // High enough to clear the nail heads, which end 0.005 above the ground.
        static Model OnBoards(Model glow, float x, float z) => glow.At(x, Stage.GroundY + 0.015f, z);

        // The added spot is the stack of containers, in the same order as _crates: x, z, size.
        var shadows = _crates.Append(new Vector3(-5.9f, 8, 2.2f))
            .Select(spot => OnBoards(Nature.Shadow(spot.Z * 1.3f, _shadow.Faded(2)), spot.X, spot.Y));
        var pools = Bulbs.Select(bulb => OnBoards(
            Lights.Halo(1, bulb.Color.Faded(0.42f), sides: 10).FacingUp().Scaled(0.6f, 1, 1.1f),
            bulb.Position.X,
            BollardZ - 0.7f));
        var halos = Bulbs.Select(bulb => Lights.Halo(0.36f, bulb.Color.Faded(0.9f), sides: 10).At(bulb.Position));
        var moonlight = OnBoards(Lights.Halo(5.5f, Color.Hex(0x5C8CF0, 0.4f)).FacingUp(), 0, 4.5f);
        return Model.Group([moonlight, .. shadows, .. pools, .. halos]);
    }
}
