/*
 * Builds the harbour's water, the lights that glitter on it, the town on the far shore and a buoy.
 * WaterY and ShoreZ tie these together: the surface, glints, houses and buoy are all placed from
 * them. Still and drifting glints come from one generator, GlintLayer, with different seeds. Town
 * lays two Streets one behind the other, and Street draws its Houses from a single seeded Random,
 * so a given seed repeats the same row.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Harbour
{
    private const float WaterY = -7.8f;
    private const float ShoreZ = 45;

    // Where the lights of the far side stand: each lays a ladder of glints on the water.
    private static readonly float[] _glintColumns = [22, 75, 150, 232, 318, 372, 436, 500, 556, 612];

    private static Model Water()
    {
        var depths = new Gradient(
            (0, Color.Hex(0x122878)),
            (0.35f, Color.Hex(0x1C3490)),
            (0.62f, Color.Hex(0x4438A0)),
            (1, Color.Hex(0xC864C4)));
        // The sheet runs from the quay's edge at 10.2 to 45.5, half a unit past ShoreZ, which is
        // the back of Town's shore box, so no gap opens there.
        return Shape.Ground(new Rect(-32, QuayEdgeZ, 64, ShoreZ - QuayEdgeZ + 0.5f), cell: 1.7f, (_, _) => WaterY)
            .PaintedByPoint(point => depths.At(Scalar.InverseLerp(18, ShoreZ, point.Z)).Unlit())
            .Mottled(0.08f);
    }

    /// <summary>
    /// The still layer lies 0.03 above the water and the drifting ones 0.06, so that none shares a
    /// plane with the surface.
    /// </summary>
    private static Model Reflections() => GlintLayer(count: 130, seed: 1).Faded(0.6f).At(0, WaterY + 0.03f, 0);

    /// <summary>
    /// The two layers drift in opposite directions over 4.3 and 5.7 seconds, so the pattern they
    /// make together is slow to repeat.
    /// </summary>
    private static IEnumerable<MovingPart> Glints() => Enumerable.Range(0, 2).Select(layer =>
        new MovingPart(GlintLayer(count: 34, seed: layer + 2), Vector3.Up * (WaterY + 0.06f))
        {
            Idle = Motion.Drift(Vector3.Right * (layer == 0 ? 0.35f : -0.3f), seconds: 4.3f + layer * 1.4f),
            IsLight = true,
        });

    private static Model GlintLayer(int count, int seed)
    {
        var random = new Random(seed);
        return Model.Group(count, i =>
        {
            var column = i % _glintColumns.Length;
            // The power crowds the glints towards the far shore: a draw of 0.5 becomes 0.41 and
            // gives z = 36.2, where an even spread would give 34.25.
            var near = MathF.Pow(random.NextSingle(), 1.3f);
            var z = float.Lerp(ShoreZ - 0.5f, 24, near);
            // The colour hangs on the column alone, so a ladder keeps one lamp's colour all the
            // way down while it weakens from 0.9 to 0.3.
            var color = _lampColors[column % _lampColors.Length].Lighter(0.25f).Faded(0.9f - 0.6f * near);
            return Shape.Flat(Contour.Of((-1, 0), (0, 0.17f), (1, 0), (0, -0.17f))).Painted(color.Unlit()).FacingUp()
                .Scaled(random.Range(0.4f, 1.15f), 1, 1 - near / 2)
                .At(Stage.Seen(_glintColumns[column] + random.Range(-12, 12), 0, z).X, 0, z);
        });
    }

    /// <summary>
    /// The back street is taller and paler, with fewer lit windows, so it shows above the front
    /// one. The 40 lamps stand at z 44.4, just before the shore box's front at 44.5.
    /// </summary>
    private static Model Town() =>
        Street(ShoreZ + 1, lowest: 1.4f, highest: 2.8f, Color.Hex(0x2C2478), litShare: 0.42f, seed: 4)
        + Street(ShoreZ + 4, lowest: 1.9f, highest: 4.6f, Color.Hex(0x4A349A), litShare: 0.13f, seed: 9)
        + Shape.Box(64, 0.5f, 1, 0).Painted(Color.Hex(0x241C68).Unlit()).At(0, WaterY, ShoreZ)
        + Model.Group(40, i => Shape.Flat(Contour.Circle(0.07f, sides: 6)).Painted(_amber.Glowing())
            .At(i * 1.5f - 30, WaterY + 0.36f, ShoreZ - 0.6f));

    /// <summary>A row of houses that dips in the middle, where the targets fly.</summary>
    private static Model Street(float z, float lowest, float highest, Color walls, float litShare, int seed)
    {
        var (random, houses) = (new Random(seed), new List<Model>());
        for (var x = -31f; x < 31;)
        {
            var width = random.Range(1.4f, 2.7f);
            // The factor is 0.8 at x = 0, 1.05 at 7 and 1.3 from 14 outwards, which makes the dip.
            var height = random.Range(lowest, highest) * (0.8f + 0.5f * Scalar.Clamp01(MathF.Abs(x) / 14));
            // House draws from the same Random, so one more or one fewer draw in there changes the
            // houses after it as well.
            houses.Add(House(width, height, walls * random.Range(0.9f, 1.1f), litShare, random)
                .At(x + width / 2, WaterY, z + random.Range(0, 0.6f)));
            // Stepping by less than the width overlaps neighbours by 4%, which leaves no slits
            // between them.
            x += width * 0.96f;
        }

        return Model.Group(houses);
    }

    private static Model House(float width, float height, Color walls, float litShare, Random random)
    {
        const float Pitch = 0.5f;
        // The casts round down to keep a margin: a house 1.4 wide and 2 high gets 2 columns and 2
        // floors. The streets' smallest houses still get one floor.
        var (columns, floors) = ((int)(width / Pitch - 0.5f), (int)(height / Pitch - 1.1f));
        // A dark window is simply not drawn. Index i runs along a floor first, columns are centred
        // on the house, and -0.53 sets the panes just before the wall at -0.5.
        var windows = Model.Group(columns * floors, i => random.NextSingle() > litShare
            ? Model.Empty
            : Shape.Flat(Contour.Rectangle(0.2f, 0.27f)).Painted((random.Next(4) == 0 ? _cyan : _amber).Glowing(0.6f))
                .At((i % columns - (columns - 1) / 2f) * Pitch, 0.8f + i / columns * Pitch, -0.53f));
        // Cases 3 and 4 fall through to the empty model, so two houses in five have a bare roof.
        // The boxes are centred on the roof line and so sink halfway into the house.
        var roof = random.Next(5) switch
        {
            0 => Shape.Box(width / 2, 0.9f, 0.8f, 0),
            1 => Shape.Box(0.09f, 2, 0.09f, 0).At(width / 5, 0, 0),
            2 => Shape.Extrude(Contour.Symmetric((width / 2, 0), (0, 0.6f)), 1, 0),
            _ => Model.Empty,
        };
        return (Shape.Box(width, height, 1, 0).At(0, height / 2, 0) + roof.At(0, height, 0))
            .Painted(walls.Darker(0.12f).Unlit(0.85f), walls.Lighter(0.04f).Unlit(0.85f)) + windows;
    }

    private static MovingPart Buoy()
    {
        // The profile starts 0.1 below the origin, which sits at the water's surface, so the foot
        // stays wet while the buoy rocks.
        var body = Shape.Lathe(6, (0.36f, -0.1f), (0.36f, 0.14f), (0.2f, 0.2f), (0.15f, 0.5f), (0.1f, 0.8f))
            .Rings(Palette.Teal, Palette.Teal, Palette.Teal, Palette.Cream, Palette.Teal);
        var lamp = Shape.Icosphere(0.13f, detail: 0).Painted(_amber.Unlit()).At(0, 0.92f, 0);
        return new MovingPart(body + lamp, new Vector3(3.6f, WaterY, 31))
        {
            Idle = Motion.Rock(new Vector3(0, 0, 8), seconds: 3.1f),
            Startled = Motion.Swing(new Vector3(0, 0, 35), seconds: 1.5f),
        };
    }
}
