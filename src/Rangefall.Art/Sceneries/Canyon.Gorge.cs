/*
 * Builds the distant land below the ledge: a dusty floor with rubble, a river and a row of mesas.
 * FloorY is the level that they share, and each piece is made around its own foot before it is set
 * down there. _riverCourse shapes the river and also places the rubble along its banks. The random
 * numbers have fixed seeds, so the scene comes out the same each time, but an added or reordered
 * draw changes the pieces after it.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Canyon
{
    private const float FloorY = -11.5f;
    private const float FarEdgeZ = 100;

    // The middle of each one's top, and its radius there.
    private static readonly (Vector3 Top, float Radius)[] _mesas =
    [
        (new(-12.5f, 4.2f, 28), 1.8f), (new(-13.8f, 1.4f, 50), 3.1f), (new(-11.5f, -0.9f, 75), 2.6f),
        (new(-7.1f, -2.6f, 70), 0.62f), (new(-7.6f, -6.7f, 95), 3.1f), (new(-2.1f, -5, 90), 0.75f),
        (new(15.2f, -7.6f, 96), 3.6f), (new(13.1f, -3.9f, 66), 0.6f), (new(19.1f, -2.5f, 80), 2.5f),
        (new(11.6f, -3.5f, 44), 0.66f), (new(17, 1.2f, 52), 2.6f), (new(14.9f, 2.8f, 34), 1.8f),
        (new(-25, -0.5f, 66), 4), (new(28, -1, 70), 4), (new(-22, -4, 96), 4.5f), (new(29, -4.5f, 97), 4.5f),
    ];

    /// <summary>
    /// The points run away from the viewer as z grows, which Floor and River rely on when they take
    /// an index for a distance.
    /// </summary>
    private static readonly Vector3[] _riverCourse =
    [
        .. Route.Through(
            5,
            new(2.5f, 0, 28), new(-0.8f, 0, 35), new(1.8f, 0, 41), new(0.2f, 0, 47), new(3, 0, 52), new(6, 0, 57),
            new(3.6f, 0, 63), new(2.9f, 0, 70), new(5.8f, 0, 79), new(6, 0, 88), new(7.2f, 0, FarEdgeZ)),
    ];

    private static Model Floor()
    {
        var dust = Gradient.Even(Color.Hex(0x641E58), Color.Hex(0x8C3054), Color.Hex(0xC8544C), Color.Hex(0xF08450));
        var floor = Shape.Ground(new Rect(-45, 14, 90, FarEdgeZ - 14), cell: 2.4f, (_, _) => FloorY)
            .PaintedByPoint(point => dust.At(Scalar.InverseLerp(30, FarEdgeZ, point.Z)).Unlit())
            .Mottled(0.07f);
        var random = new Random(7);
        var rubble = Model.Group(46, i =>
        {
            // Leaves out the last fifth of the course, its far end.
            var bank = _riverCourse[random.Next(_riverCourse.Length * 4 / 5)];
            var thing = i % 3 == 0
                ? Cactus(i).Scaled(random.Range(0.9f, 1.4f))
                : Nature.Rocks(Color.Hex(0x8C3458), Color.Hex(0xD86854), i).Scaled(random.Range(0.4f, 1));
            // Pieces alternate between the banks. Their middles stay at least 2.6 from the
            // river's, clear of its widest half, 1.85.
            return thing.At(bank.X + random.Range(2.6f, 9) * (i % 2 == 0 ? 1 : -1), FloorY, bank.Z);
        });
        return floor + rubble;
    }

    /// <summary>It mirrors the sky, so it is the brightest thing on the ground.</summary>
    private static Model River()
    {
        // One row for each point of the course: v times the last index gives back the row's
        // number, and rounding keeps a float just under a whole number from picking the point
        // before. The strip narrows to 60% at its far end, from 1.5 to 0.9 for the water.
        static Model Strip(float halfWidth, float lift) => Shape.Sheet(1, _riverCourse.Length - 1, (u, v) =>
            _riverCourse[(int)MathF.Round(v * (_riverCourse.Length - 1))]
            + new Vector3((u * 2 - 1) * halfWidth * (1 - 0.4f * v), FloorY + lift, 0));

        var water = Gradient.Even(Color.Hex(0xFF9C8C), Color.Hex(0xFFDC90), Color.Hex(0xFFF4B8));
        var random = new Random(2);
        var ripples = Model.Group(_riverCourse.Select(middle =>
            Shape.Flat(Contour.Of((-1, 0), (0, 0.14f), (1, 0), (0, -0.14f))).FacingUp()
                .Scaled(random.Range(0.25f, 0.6f), 1, 1).At(middle.X + random.Range(-0.5f, 0.5f), 0, middle.Z)));
        // The layers sit 0.04 apart, edge, water, then ripples, so that none of them fights with
        // another or with the floor for the same depth.
        return ripples.Unlit().At(0, FloorY + 0.12f, 0)
            + Strip(1.5f, lift: 0.08f).PaintedByPoint(point => water.At((point.Z - 28) / 50).Unlit())
            + Strip(1.85f, lift: 0.04f).Painted(Color.Hex(0xC45C5C).Unlit());
    }

    /// <summary>
    /// The height is measured from the floor: the first mesa is 4.2 + 11.5 = 15.7 tall. The index
    /// serves as seed, so reordering the list changes how the mesas look.
    /// </summary>
    private static Model Mesas() => Model.Group(_mesas.Select((mesa, i) =>
        Mesa(mesa.Top.Y - FloorY, mesa.Radius, i).At(mesa.Top with { Y = FloorY })));

    /// <summary>A skirt of scree, red beds parted by pale seams, and a hard cap.</summary>
    private static Model Mesa(float height, float radius, int seed)
    {
        var (scree, red, coral) = (Color.Hex(0xD04C4C), Color.Hex(0xC83C3C), Color.Hex(0xE85C44));
        var (seam, under, cap) = (Color.Hex(0xFFBC88), Color.Hex(0x8C3044), Color.Hex(0xF49460));
        // Moves the lower seam and the upper one in opposite directions, so the red bed between
        // them varies from mesa to mesa.
        var shift = 0.035f * Grain.At(new Vector3(seed, 1, 2));
        (float Radius, float Height, Color Paint)[] beds =
        [
            (1.3f + height * 0.17f / radius, 0, scree), (1.22f, 0.36f + shift, seam), (1.13f, 0.385f + shift, red),
            (1.1f, 0.54f - shift, seam), (1.03f, 0.565f - shift, coral), (1.02f, 0.7f, Color.Hex(0xF07850)),
            (0.98f, 0.74f, coral), (0.92f, 0.83f, under), (1.02f, 0.85f, cap), (1.02f, 0.96f, cap.Lighter(0.1f)),
            (0.86f, 1, cap),
        ];
        // Beds are given as shares of the radius and the height, from the foot up. The foot's
        // radius works out as 1.3 * radius + 0.17 * height, so taller mesas get wider skirts: 1.8
        // and 15.7 give about 5.
        return Shape.Lathe(radius < 1 ? 7 : 10, [.. beds.Select(bed => (bed.Radius * radius, bed.Height * height))])
            .PaintedByFace(face => beds.Last(bed => bed.Height * height <= MathF.Max(0, face.Center.Y) + 0.001f).Paint)
            .Turned(0, seed * 23, 0)
            .Triangulated()
            .Warped(point => point + Grain.Offset(point with { Y = 0 }, seed) * new Vector3(radius * 0.035f))
            .Shaded(0.55f);
    }
}
