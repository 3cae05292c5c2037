/*
 * Builds the near ledge and what stands on it: stones, grass, cacti, a tumbleweed, and a hut with
 * a flag. LedgeHeight shapes the ground, and OnLedge asks it again to set things down on that
 * ground. What stays still is returned as a Model; what reacts is a MovingPart with its place
 * given apart from its model. Shadows reads the same spots as the things that cast them, so a
 * moved cactus or stone takes its shadow along.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Canyon
{
    // Beyond this the ledge breaks off.
    private const float BrinkZ = 10.8f;

    private static readonly Vector3 _hutFoot = new(3.45f, Stage.GroundY, 9.6f);
    /// <summary>
    /// Has to stay below _hutFoot, because static fields are set in the order of the text. The pole
    /// hangs from this point and the flag is fixed to it.
    /// </summary>
    private static readonly Vector3 _poleTop = _hutFoot + new Vector3(0.55f, 2.05f, 0);

    // Each of these is a place along x, along z, and a size.
    private static readonly Vector3[] _cacti = [new(-4.65f, 7.7f, 3.5f), new(5.1f, 7.9f, 3), new(-2.9f, 10.4f, 1.25f)];

    private static readonly Vector3[] _stones =
    [
        new(-3.9f, 3.1f, 1.3f), new(4, 3, 1.2f), new(-3.4f, 7.3f, 0.6f), new(1.7f, 10, 0.45f), new(-2, 5, 0.3f),
        new(1.9f, 4.2f, 0.3f), new(-2.8f, -1.6f, 0.8f), new(2.5f, -1.65f, 0.7f), new(-1.7f, -0.9f, 0.36f),
        new(1.4f, 0.6f, 0.25f), new(-1.1f, 9.3f, 0.25f), new(-6, 10, 1),
    ];

    /// <summary>
    /// Level up to the brink, then falling with the square of the distance beyond it: 2 units past
    /// it the drop is 0.5 * 2 * 2 = 2. The rolling grain shifts the brink along x, so that the edge
    /// is not straight.
    /// </summary>
    private static float LedgeHeight(float x, float z)
    {
        var beyond = MathF.Max(0, z - BrinkZ - 0.9f * Grain.Rolling(x * 0.5f, 3));
        return Stage.GroundY - 0.5f * beyond * beyond - 0.05f + 0.05f * Grain.At(new Vector3(x, 0, z));
    }

    /// <summary>
    /// A spot keeps z in its Y and a size in its Z, so the size plays no part here and callers
    /// apply it as a scale.
    /// </summary>
    private static Vector3 OnLedge(Vector3 spot) => new(spot.X, LedgeHeight(spot.X, spot.Y), spot.Y);

    private static Model Ledge()
    {
        var sand = Gradient.Even(
            Color.Hex(0x6C2C64), Color.Hex(0x8C4064), Color.Hex(0xBC6460), Color.Hex(0xF09C68));
        // The gradient runs from 0 at z = -1 to 1 at z = 11, about where the ledge breaks off; the
        // grain makes its bands uneven.
        return Shape.Ground(new Rect(-10, -4, 20, 18), cell: 0.85f, LedgeHeight)
            .PaintedByPoint(point => sand.At((point.Z + 1) / 12 + 0.07f * Grain.Rolling(point.X / 2, point.Z / 2)))
            .Mottled(0.045f);
    }

    private static Model Stones() => Model.Group(_stones.Select((spot, i) =>
        Nature.Rocks(Color.Hex(0x9C405C), Color.Hex(0xF08464), i + 2).Scaled(spot.Z).At(OnLedge(spot))));

    private static Model DryGrass()
    {
        var random = new Random(11);
        return Model.Group(44, i =>
        {
            // Tufts alternate between the two sides and start 1.1 from the middle, which leaves a
            // bare lane there.
            var spot = new Vector3(random.Range(1.1f, 6.5f) * (i % 2 == 0 ? 1 : -1), random.Range(-1.5f, 8.6f), 0);
            return Nature.Tuft(Color.Hex(0x8C4848), Color.Hex(0xF4BC74), i).Scaled(1.3f, 1, 1)
                .Scaled(random.Range(0.24f, 0.4f)).At(OnLedge(spot));
        });
    }

    /// <summary>A two-armed cactus one unit tall, in flower.</summary>
    private static Model Cactus(int seed)
    {
        // The arm leaves the trunk at one height, bends out to x = 0.235 and climbs to the other;
        // the radius drops only at the very end, for a blunt tip. The second arm is mirrored to
        // the other side.
        static Model Arm(float from, float to) => Shape.Tube(
            t => t > 0.99f ? 0.03f : 0.062f,
            sides: 6,
            new(0, from, 0), new(0.16f, from + 0.02f, 0), new(0.235f, from + 0.11f, 0), new(0.235f, to - 0.04f, 0),
            new(0.235f, to, 0));

        var trunk = Shape.Lathe(8, (0.095f, -0.05f), (0.1f, 0.86f), (0.075f, 0.94f), (0.03f, 0.97f));
        var plant = (trunk + Arm(0.44f, 0.85f) + Arm(0.33f, 0.72f).Scaled(-1, 1, 1))
            .Painted(Color.Hex(0x1C6C64).Unlit(0.2f), Color.Hex(0x48B878).Unlit(0.2f)).Speckled(0.06f);
        var flower = Shape.Icosphere(0.04f, detail: 0).Painted(Color.Hex(0xFF5CA8).Unlit(0.5f)).At(0, 0.99f, 0);
        // The seed does no more than choose which way the plant faces: odd ones are mirrored.
        return (plant + flower).Scaled(seed % 2 == 0 ? 1 : -1, 1, 1);
    }

    /// <summary>
    /// A cactus is one unit tall, so the spot's size is its height. The wobbles last 0.7, 0.8 and
    /// 0.9 seconds to keep the three out of step.
    /// </summary>
    private static IEnumerable<MovingPart> Cacti() => _cacti.Select((spot, i) =>
        new MovingPart(Cactus(i * 2).Scaled(spot.Z), OnLedge(spot))
        {
            Startled = Motion.Wobble(0.13f, seconds: 0.7f + i * 0.1f),
        });

    private static MovingPart Tumbleweed()
    {
        // Seven thin rings, with radii that cycle through 0.3, 0.26 and 0.22, are turned by unlike
        // angles into a tangle.
        var twigs = Model.Group(7, i => Shape.Torus(0.3f - i % 3 * 0.04f, 0.016f, sides: 7, tubeSides: 3)
            .Turned(i * 53, i * 71, i * 29)).Painted(Color.Hex(0xF4BC74).Unlit(0.3f));
        return new MovingPart(twigs, new Vector3(-1.9f, Stage.GroundY + 0.26f, 8.6f))
        {
            Idle = Motion.Drift(Vector3.Right * 0.06f, seconds: 3.4f),
            Startled = Motion.Hop(0.9f, seconds: 1.1f),
        };
    }

    /// <summary>The low house from which clays are thrown.</summary>
    private static Model Hut()
    {
        var walls = Shape.Box(1.25f, 0.8f, 1, 0.04f).Painted(Color.Hex(0xF0B890).Unlit(0.3f)).At(0, 0.35f, 0);
        // The slot is 0.1 deep around z = -0.48 and so reaches -0.53, just in front of the wall's
        // face at -0.5; flush with it, it would flicker or vanish.
        var slot = Shape.Box(0.85f, 0.22f, 0.1f, 0.03f).Painted(Palette.Ink).At(0, 0.42f, -0.48f);
        var roof = Shape.Box(1.55f, 0.12f, 1.3f, 0.04f).Painted(Palette.Coral).Turned(-12, 0, 0).At(0, 0.84f, 0);
        var pole = Shape.Cylinder(0.025f, 1.3f, sides: 5).Painted(Palette.Cream.Unlit(0.5f)).At(0, -0.62f, 0);
        // The house is turned before it is placed, so it turns about its own foot. The pole is
        // left out of that turn, since _poleTop is already a place in the scene.
        return (walls + slot + roof).Turned(0, 24, 0).At(_hutFoot) + pole.At(_poleTop);
    }

    private static MovingPart Flag()
    {
        // The edge at x = 0 lies along the pole, so motion about the origin swings the cloth
        // around it. A flat figure shows only its front, and the whirl would make it vanish
        // halfway without a second side.
        var cloth = Shape.Flat(Contour.Of((0, 0), (0, -0.36f), (-0.62f, -0.16f))).DoubleSided();
        return new MovingPart(cloth.Painted(Palette.Cream.Unlit(0.8f)), _poleTop)
        {
            Idle = Motion.Rock(new Vector3(0, 28, 3), seconds: 1.7f),
            Startled = Motion.Whirl(Vector3.Up, seconds: 1.2f),
        };
    }

    /// <summary>They are long, and fall towards the viewer from the sun that is seen.</summary>
    private static Model Shadows()
    {
        // The order matters: the shadow is stretched, slid towards the viewer by 0.4 of its
        // length, and only then turned, so that it swings about the foot of what casts it. The
        // lift of 0.03 keeps it off the ground.
        static Model Cast(float x, float z, float width, float length) => Nature.Shadow(1, _shadow.Faded(1.6f))
            .Scaled(width, 1, length).At(0, 0, -length * 0.4f).Turned(0, 14, 0).At(x, Stage.GroundY + 0.03f, z);

        // Sizes scale the shadows too: a cactus of 3.5 casts one with factors of 0.875 across and
        // 2.1 along.
        return Model.Group(_cacti.Select(spot => Cast(spot.X, spot.Y, spot.Z * 0.25f, spot.Z * 0.6f)))
            + Model.Group(_stones.Select(spot => Cast(spot.X, spot.Y, spot.Z * 0.95f, spot.Z * 1.2f)))
            + Cast(_hutFoot.X, _hutFoot.Z, 1.4f, 1.7f);
    }
}
