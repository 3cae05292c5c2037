/*
 * Sets out what grows or lies on the lawn. Firs, bushes and rocks have fixed spots, while Scatter
 * finds random ones for tufts and flowers that avoid the rocks and bushes, so moving one of those
 * can change the scattered plants too. Planting merges what stands still into one model, but
 * Bushes yields parts with nodes of their own, because they wobble. Shadows reads the same fixed
 * spots, and the feet of the fences.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Meadow
{
    private static readonly Color _firDark = Color.Hex(0x14705A);
    private static readonly Color _firLight = Color.Hex(0x4CC068);
    private static readonly Color _leafDark = Color.Hex(0x2A9044);
    private static readonly Color _leafLight = Color.Hex(0x72CE46);

    // Everything tall keeps behind the targets' plane, or outside its walls.
    private static readonly Spot[] _firs =
    [
        new(-6.05f, 8.7f, 6.4f), new(6.15f, 8.6f, 6.7f), new(-5.9f, 12.1f, 3.7f), new(6.7f, 12.2f, 3.7f),
        new(-7.6f, 12, 4.6f),
    ];

    /// <summary>
    /// Size scales a model about two units wide, so it is roughly the bush's radius, which is how
    /// Touches uses it.
    /// </summary>
    private static readonly Spot[] _bushes =
    [
        new(-3.85f, 9.1f, 0.62f), new(4.75f, 7.7f, 0.5f), new(-4.3f, 2.7f, 0.9f), new(4.15f, 2.9f, 0.95f),
        new(-2.85f, -1.3f, 0.75f), new(3.05f, -1.1f, 0.7f),
    ];

    private static readonly Spot[] _rocks =
        [new(-2.45f, 7.2f, 0.75f), new(3.2f, 7.3f, 0.85f), new(-2.35f, 2.1f, 0.45f)];

    private static Model Planting() =>
        Model.Group(_firs.Select((spot, i) => spot.Place(Nature.Fir(_firDark, _firLight, tiers: 5, sides: 9, i))))
        + Model.Group(_rocks.Select((spot, i) =>
            spot.Place(Nature.Rocks(Color.Hex(0xA9A4C0), Color.Hex(0xF2EEF2), i + 1))))
        + Flowers()
        + Model.Group(Scatter(count: 75, seed: 5, 0.2f, 0.36f).Select((spot, i) =>
            spot.Place(Nature.Tuft(Color.Hex(0x3A9638), Color.Hex(0x8AD44C), i))));

    private static Model Flowers()
    {
        var (stem, amber) = (Color.Hex(0x3A9638), Color.Hex(0xFFA81E));
        Model[] kinds =
        [
            Nature.Flower(Color.White, amber, stem),
            Nature.Flower(Color.Hex(0xFF92B8), Color.Hex(0xFFDD4A), stem),
            Nature.Flower(Color.Hex(0xFFE24A), amber, stem),
        ];
        // Three kinds against five tilts, from -16 to 16 degrees, give 15 pairings before one
        // returns.
        return Model.Group(Scatter(count: 58, seed: 12, 0.17f, 0.24f).Select((spot, i) =>
            spot.Place(kinds[i % kinds.Length].Turned(0, 0, i % 5 * 8 - 16))));
    }

    /// <summary>
    /// Nature.Bush uses four seeds in a row, so steps of 4 keep two bushes from sharing a lump. The
    /// model stays at its own origin, since the wobble scales it about that point.
    /// </summary>
    private static IEnumerable<MovingPart> Bushes() => _bushes.Select((spot, i) =>
        new MovingPart(Nature.Bush(_leafDark, _leafLight, i * 4).Scaled(spot.Size), OnLawn(spot.X, spot.Z))
        {
            Startled = Motion.Wobble(0.22f, seconds: 0.7f + i % 3 * 0.1f),
        });

    private static Model Shadows()
    {
        Model Under(Spot spot, float reach) => Nature.Shadow(spot.Size * reach, _shadow.Faded(1.5f))
            .At(spot.X + spot.Size * reach * 0.2f, 0, spot.Z);

        var posts = _fenceRuns.SelectMany(run => run).Select(foot => Under(new Spot(foot.X, foot.Z, 1), 0.42f));
        // The shadows are laid out flat and then warped point by point, so one that reaches past
        // the brink bends with the lawn. Their lift of 0.015 keeps them below the path's strips,
        // at 0.02 and 0.04.
        return Model.Group(
            [
                .. _firs.Select(spot => Under(spot, 0.42f)),
                .. _bushes.Select(spot => Under(spot, 1.6f)),
                .. _rocks.Select(spot => Under(spot, 1.1f)),
                .. posts,
            ])
            .Warped(point => OnLawn(point.X, point.Z) + Vector3.Up * 0.015f);
    }

    /// <summary>Spots all over the lawn that any camera sees, clear of the path, the rocks and each other.</summary>
    private static List<Spot> Scatter(int count, int seed, float smallest, float largest)
    {
        var (random, spots) = (new Random(seed), new List<Spot>());
        // This ends only when count spots are found, so the lawn must have room for them all.
        while (spots.Count < count)
        {
            var spot = new Spot(random.Range(-7, 7), random.Range(-2, 10.6f), random.Range(smallest, largest));
            // The strip in view widens with depth: at z 6 it reaches 3.5 + 2 = 5.5 to either side.
            var isInView = MathF.Abs(spot.X) < 3.5f + spot.Z / 3;
            if (isInView && !IsOnPath(spot.X, spot.Z) && !spots.Concat(_rocks).Concat(_bushes).Any(spot.Touches))
            {
                spots.Add(spot);
            }
        }

        return spots;
    }

    private readonly record struct Spot(float X, float Z, float Size)
    {
        public Model Place(Model model) => model.Scaled(Size).At(OnLawn(X, Z));

        public bool Touches(Spot other) => float.Hypot(X - other.X, Z - other.Z) < Size + other.Size;
    }
}
