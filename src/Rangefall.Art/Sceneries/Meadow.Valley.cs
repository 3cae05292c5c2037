/*
 * Builds what lies below the lawn's brink: hills, a lake with glints and a boat, and the trees.
 * The hills are shared fields because Woods asks them where a tree stands, and the windmill takes
 * its foot from _millHill, so moving a hill carries along what stands on it. The lake's three
 * constants also place the glints, while the boat takes only its height from them. Valley merges
 * the still parts; Ripples and Boat are separate, as they move.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Meadow
{
    private const float LakeY = -10.2f;
    private const float LakeLength = 18;
    /// <summary>
    /// The lake reaches from here back towards the lawn by LakeLength, so it covers z 37 to 55.
    /// </summary>
    private const float FarShoreZ = 55;

    private static readonly Hill _woodedHill = new(new Vector3(-16, -4.7f, 33), new Vector2(7, 6));
    private static readonly Hill _millHill = new(new Vector3(9.6f, -5.4f, 31), new Vector2(5.3f, 5.5f));
    private static readonly Hill _knoll = new(new Vector3(-0.2f, -7.15f, 29), new Vector2(4.5f, 4.5f));

    /// <summary>
    /// Woods plants the first two by index, so their order matters; the third stays bare.
    /// </summary>
    private static readonly Hill[] _farHills =
    [
        new(new Vector3(-25, -8.7f, 66), new Vector2(11, 5)),
        new(new Vector3(25, -9, 67), new Vector2(11, 5)),
        new(new Vector3(-2, -13.9f, 76), new Vector2(20, 6)),
    ];

    private static Model Valley() =>
        _woodedHill.Build(depth: 8, Color.Hex(0x55B85A).Unlit(0.5f), Color.Hex(0x8AD255).Unlit(0.4f))
        + _knoll.Build(depth: 3, Color.Hex(0x4FAE4E), Color.Hex(0x96D656))
        + _millHill.Build(depth: 7, Color.Hex(0x4CAA50), Color.Hex(0x9CD656))
        + Model.Group(_farHills.Select(hill => hill.Build(depth: 6, Color.Hex(0x3FA598), Color.Hex(0x6FC795))))
        + Lake()
        + Woods();

    /// <summary>
    /// Painted before it is moved, while its middle is still at z 0, so the half nearer the lawn is
    /// the pale one.
    /// </summary>
    private static Model Lake() => Shape.Flat(Contour.Rectangle(50, LakeLength)).FacingUp()
        .PaintedByPoint(point => Color.Hex(point.Z < 0 ? 0x7CE6F4 : 0x149FEB).Unlit())
        .At(0, LakeY, FarShoreZ - LakeLength / 2);

    private static MovingPart Ripples()
    {
        var random = new Random(4);
        // Seen from the far shore the glints run from -2 to -9.8, which is z 53 down to 45.2 and
        // so on the water. The factor i % 3 - 1 deals them left, middle and right in turn.
        var glints = Model.Group(7, i => Shape.Flat(Contour.Of((-1, 0), (0, 0.17f), (1, 0), (0, -0.17f))).FacingUp()
            .Scaled(random.Range(0.7f, 1.7f), 1, 1).At((i % 3 - 1) * (4 - i * 0.35f) - 0.5f, 0, -2 - i * 1.3f));
        // The extra 0.05 keeps the glints from lying in the same plane as the water.
        return new MovingPart(glints.Unlit(), new Vector3(0, LakeY + 0.05f, FarShoreZ))
        {
            Idle = Motion.Drift(Vector3.Right * 0.6f, seconds: 9),
        };
    }

    private static MovingPart Boat()
    {
        var hull = Shape.Extrude(Contour.Symmetric((0.45f, 0), (0.68f, 0.26f)), 0.4f, 0.04f).Painted(Palette.Coral);
        var sails = Shape.Flat(Contour.Of((0, 0.34f), (0.6f, 0.34f), (0, 1.45f))).Painted(Color.White.Unlit())
            + Shape.Flat(Contour.Of((-0.07f, 0.34f), (-0.5f, 0.34f), (-0.07f, 1.15f))).Painted(Palette.Gold.Unlit());
        // Sunk by 0.05 so that the hull sits in the water as it rocks about its foot.
        return new MovingPart(hull + sails, new Vector3(-3.4f, LakeY - 0.05f, 49.5f))
        {
            Idle = Motion.Rock(new Vector3(0, 0, 5), seconds: 4),
        };
    }

    private static Model Woods()
    {
        // The local functions below share this one sequence, so adding, removing or reordering a
        // tree changes the ones made after it.
        var random = new Random(3);
        var firs = Enumerable.Range(0, 4)
            .Select(seed => Nature.Fir(Color.Hex(0x17795F), Color.Hex(0x43B46C), tiers: 4, sides: 6, seed)).ToArray();
        Model Fir(Hill hill, float x, float z, float height) =>
            firs[random.Next(firs.Length)].Scaled(height * 0.8f, height, height * 0.8f).At(hill.At(x, z));
        // Spaces the trees evenly in x and draws only their depth, height and shape. With 22 trees
        // over 7.8 units the step is about 0.35, and the last one stops a step short of the right
        // edge.
        Model Stand(Hill hill, int count, Rect area, float height) => Model.Group(count, i => Fir(
            hill,
            area.X + area.Width * i / count,
            random.Range(area.Y, area.Max.Y),
            height * random.Range(0.75f, 1.2f)));
        Model Tree(Hill hill, float x, float z, float height, int dark, int light) =>
            Nature.Tree(Color.Hex(dark), Color.Hex(light), random.Next(9)).Scaled(height).At(hill.At(x, z));

        return Stand(_woodedHill, 22, new Rect(-15, 28, 7.8f, 8), 1.9f)
            + Fir(_woodedHill, -5.8f, 33, 2.4f)
            + Fir(_woodedHill, -8.3f, 28, 2.6f)
            + Tree(_woodedHill, -6.1f, 28.6f, 1.7f, 0xF08A1E, 0xFFC940)
            + Fir(_millHill, 2.7f, 29, 1.9f)
            + Fir(_millHill, 3.3f, 30, 1.6f)
            + Fir(_millHill, 5.3f, 34, 2)
            + Tree(_millHill, 3.9f, 29, 1.35f, 0x56B23C, 0xAEE252)
            + Tree(_millHill, 4.7f, 30.4f, 1.1f, 0x56B23C, 0xAEE252)
            + Stand(_millHill, 7, new Rect(11.2f, 29, 4, 6), 1.9f)
            + Stand(_farHills[0], 30, new Rect(-27, 62, 19, 7), 1.8f)
            + Stand(_farHills[1], 24, new Rect(8, 63, 19, 7), 1.8f);
    }
}
