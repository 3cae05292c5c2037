/*
 * Models the near ground: the lawn, the path over it and the fences at its brink. LawnHeight is
 * the one source of height, and OnLawn applies it to the path, the fences, the plants and their
 * shadows, so a change there moves them all together. _pathCourse likewise shapes the path's
 * strips and, through IsOnPath, the ground that scattered plants leave free.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Meadow
{
    // Beyond this the lawn curves down, out of sight.
    private const float BrinkZ = 11.5f;

    private static readonly Vector3[] _pathCourse =
    [
        .. Route.Through(
            3,
            new(0.5f, 0, -4), new(0.3f, 0, -0.5f), new(-0.45f, 0, 3), new(-0.5f, 0, 5.2f), new(0.05f, 0, 7.6f),
            new(0.65f, 0, 10), new(0.4f, 0, 12.4f), new(-0.3f, 0, 14.5f)),
    ];

    /// <summary>
    /// OnLawn runs here while the class's static fields are still being set, so LawnHeight must not
    /// come to depend on one of them; BrinkZ is a constant.
    /// </summary>
    private static readonly Vector3[][] _fenceRuns =
    [
        [OnLawn(-1.05f, 11.6f), OnLawn(-2.45f, 11.3f), OnLawn(-3.8f, 11), OnLawn(-5.1f, 10.8f), OnLawn(-6.5f, 11)],
        [OnLawn(1.95f, 11.6f), OnLawn(3.3f, 11.3f), OnLawn(4.65f, 11), OnLawn(6, 10.8f), OnLawn(7.3f, 11)],
    ];

    /// <summary>
    /// Level up to BrinkZ, then falling with the square of the distance past it: at z 14.5, 3 units
    /// on, the drop is 0.12 * 9 = 1.08, which the noise then varies along x.
    /// </summary>
    private static float LawnHeight(float x, float z) =>
        Stage.GroundY - 0.12f * MathF.Pow(MathF.Max(0, z - BrinkZ), 2) * (1 + 0.35f * Grain.Rolling(x * 0.4f, 0));

    private static Vector3 OnLawn(float x, float z) => new(x, LawnHeight(x, z), z);

    private static float PathHalfWidth(float z) => float.Lerp(1.55f, 0.45f, Scalar.InverseLerp(2, 13, z));

    /// <summary>
    /// Takes the middle from the course point nearest in z and adds 0.3 to spare: at z 7.5 the half
    /// width is 1, so anything less than 1.3 from the middle counts as path.
    /// </summary>
    private static bool IsOnPath(float x, float z) =>
        MathF.Abs(x - _pathCourse.MinBy(point => MathF.Abs(point.Z - z)).X) < PathHalfWidth(z) + 0.3f;

    private static Model Lawn()
    {
        var grass = Gradient.Even(Color.Hex(0x4FAC44), Color.Hex(0x72C445), Color.Hex(0x9CD84E));
        return Shape.Ground(new Rect(-10, -4, 20, 20), cell: 0.8f, LawnHeight)
            .PaintedByPoint(point => grass.At(
                (point.Z - 1.5f) / 11 - MathF.Abs(point.X) * 0.02f + 0.14f * Grain.Rolling(point.X / 2, point.Z / 2)))
            .Mottled();
    }

    private static Model Path()
    {
        var sand = PathStrip(margin: 0, lift: 0.04f)
            .PaintedByPoint(point => Color.Lerp(Color.Hex(0xE8B878), Color.Hex(0xF2D89C), Scalar.Clamp01(point.Z / 12)))
            .Mottled(0.016f);
        // Wider than the sand by 0.13 on each side but 0.02 lower, so it shows only as a rim.
        var verge = PathStrip(margin: 0.13f, lift: 0.02f).Painted(Color.Hex(0xCDAE62)).Mottled();

        var random = new Random(8);
        var pebbles = Model.Group(_pathCourse.Where(middle => middle.Z < BrinkZ).Select((middle, i) =>
        {
            var across = PathHalfWidth(middle.Z) * random.Range(0.45f, 0.85f) * (i % 2 == 0 ? 1 : -1);
            return Nature.Rocks(Color.Hex(0xC79A64), Color.Hex(0xF2DCB0), i).Scaled(random.Range(0.09f, 0.17f))
                .At(OnLawn(middle.X + across, middle.Z) + Vector3.Up * 0.04f);
        }));
        return sand + verge + pebbles;
    }

    /// <summary>
    /// The sheet has one row for each course point, so v lands on a whole index. Sampling the noise
    /// at u + lift gives the sand and the verge different edges.
    /// </summary>
    private static Model PathStrip(float margin, float lift) => Shape.Sheet(4, _pathCourse.Length - 1, (u, v) =>
    {
        var middle = _pathCourse[(int)MathF.Round(v * (_pathCourse.Length - 1))];
        var across = (u * 2 - 1) * (PathHalfWidth(middle.Z) + margin) + 0.06f * Grain.At(middle with { Y = u + lift });
        return OnLawn(middle.X + across, middle.Z) + Vector3.Up * lift;
    }).Triangulated();

    private static Model Fences()
    {
        var post = Shape.Lathe(4, (0.16f, -0.1f), (0.16f, 0.92f), (0, 1.15f)).Turned(0, 38, 0);
        Model Rails(Vector3 from, Vector3 to) => Shape.Box(0.07f, 0.13f, Vector3.Distance(from, to), 0.02f)
            .Repeated(2, y: 0.38f).Turned(Quaternion.Looking(to - from)).At((from + to) / 2 + new Vector3(0, 0.56f, 0));

        // Zip pairs each foot with the next, so five feet give four spans of rails. A post's lean
        // comes from noise at its foot, not from a random draw.
        return Model.Group(_fenceRuns.SelectMany(run => run.Zip(run.Skip(1), Rails)
                .Concat(run.Select(foot => post.Turned(0, 0, 2.5f * Grain.At(foot)).At(foot)))))
            .Painted(Color.Hex(0xEBD3C4).Unlit(0.3f), Color.Hex(0xFFFBF0).Unlit(0.45f));
    }
}
