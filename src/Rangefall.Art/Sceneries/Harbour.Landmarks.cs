/*
 * Builds the large things out on the water: a crane with its hanging load, a ship, and a
 * lighthouse with lantern, glow and beam. What moves or shines is made apart from the still model
 * it belongs to, because Build puts them into different lists. The shared feet and heights hold
 * them together: Load hangs from _craneFoot and BoomHeight, and the three lights sit at
 * _lighthouseFoot and LanternHeight. Change a foot or a height through these fields, not within
 * one method.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Harbour
{
    private const float BoomHeight = 5.2f;
    /// <summary>
    /// Between the gallery's top at 5.75 and the roof's lower edge at 6.62.
    /// </summary>
    private const float LanternHeight = 6.2f;

    /// <summary>
    /// The pier's box reaches from 0.9 below this foot up to it, so 0.45 above the water leaves the
    /// pier half sunk.
    /// </summary>
    private static readonly Vector3 _craneFoot = new(-12.4f, WaterY + 0.45f, 37.5f);
    private static readonly Vector3 _lighthouseFoot = new(9.2f, WaterY + 0.9f, 29);
    private static readonly Color _white = Color.Hex(0xF4ECF4);
    private static readonly Color _red = Color.Hex(0xF23C5C);

    private static Model Crane()
    {
        static Model Strut(float radius, float x0, float y0, float x1, float y1) =>
            Shape.Tube(radius, 4, new Vector3(x0, y0, 0), new Vector3(x1, y1, 0));

        const float Apex = 7.5f;
        // The braces end on the sloping legs: at height 1.3 a leg has come in from x 1.15 to 1.06,
        // hence the 1.05. Mirroring turns the single brace into a cross; the two level struts span
        // both sides already and stay out of it.
        var gantry = (Strut(0.15f, 1.15f, 0, 0.8f, BoomHeight) + Strut(0.07f, 1.05f, 1.3f, -0.92f, 3.1f)).MirroredX()
            + Strut(0.1f, -0.95f, 3.1f, 0.95f, 3.1f)
            + Strut(0.08f, -1.05f, 1.3f, 1.05f, 1.3f);
        // The boom runs from x -2.6 to 5.6, and the three stays from the apex all end within that.
        // Move it and they must follow.
        var top = Strut(0.12f, 0.8f, BoomHeight, 0, Apex).MirroredX()
            + Shape.Box(8.2f, 0.32f, 1.3f).At(1.5f, BoomHeight, 0)
            + Strut(0.035f, 0, Apex, 5.3f, BoomHeight)
            + Strut(0.035f, 0, Apex, 2.7f, BoomHeight)
            + Strut(0.035f, 0, Apex, -2.3f, BoomHeight);
        // The frame is doubled in depth before the single top is added, and the steel is painted
        // before cabin, beacon and pier join, so these keep their own colours.
        var steel = (gantry.Repeated(2, z: 1.1f) + top).Painted(Color.Hex(0xC4683C), Color.Hex(0xFFA850)).Speckled();
        var cabin = Shape.Box(1.35f, 0.95f, 1.2f, 0.08f).Painted(_white)
            + Shape.Box(0.32f, 0.3f, 1.25f, 0).Repeated(2, x: 0.5f).Painted(_amber.Glowing(0.5f)).At(0, 0.1f, 0);
        var beacon = Shape.Icosphere(0.17f).Painted(Color.Hex(0xFF8CA8).Glowing()).At(0, Apex + 0.1f, 0);
        var pier = Shape.Box(14, 0.9f, 3, 0.1f).Painted(Color.Hex(0x1C1660), Color.Hex(0x40348C)).At(-4.4f, -0.45f, 0);
        return (steel + cabin.At(-1.6f, BoomHeight + 0.6f, 0) + beacon + pier).At(_craneFoot);
    }

    private static MovingPart Load()
    {
        // The origin is the point on the boom where the cables start, so the load swings from
        // there and not about its own middle. The box reaches up to -1.55 and swallows the cable
        // ends at -1.6.
        var cables = Shape.Box(0.05f, 1.6f, 0.05f, 0).At(0, -0.8f, 0).Repeated(2, x: 0.3f).Painted(Palette.Wood);
        var box = Shape.Box(1.55f, 0.8f, 0.8f).Painted(Color.Hex(0x14A8C4)).At(0, -1.95f, 0);
        return new MovingPart(cables + box, _craneFoot + new Vector3(4.1f, BoomHeight, 0))
        {
            Idle = Motion.Rock(new Vector3(0, 0, 2.5f), seconds: 5),
            Startled = Motion.Swing(new Vector3(0, 0, 22), seconds: 2.4f),
        };
    }

    private static MovingPart Ship()
    {
        var side = Contour.Of(
            (-3.3f, -0.2f), (2.7f, -0.2f), (3.9f, 1.25f), (2.7f, 1.2f), (2.4f, 0.95f), (-3.6f, 0.95f));
        // The hull is 0.2 deep below the origin, which lies at the water's surface. The dark band
        // begins lower still, at -0.3, and so covers the whole bottom.
        var hull = Shape.Extrude(side, 1.5f, 0.12f)
            .Painted(Color.Hex(0xB02458), _red).Band(-0.3f, 0.16f, Color.Hex(0x3C1C64));
        var portholes = Shape.Flat(Contour.Circle(0.075f, sides: 6)).Repeated(7, x: 0.8f).Painted(_amber.Unlit());
        var bridge = (Shape.Box(1.3f, 1.4f, 1.1f, 0) + Shape.Box(1.6f, 0.42f, 1.25f).At(0, 0.85f, 0)).Painted(_white)
            + Shape.Flat(Contour.Rectangle(0.26f, 0.17f)).Repeated(4, x: 0.34f).Painted(_amber.Unlit())
                .At(0, 0.86f, -0.64f)
            + Shape.Cone(0.26f, 0.7f, sides: 6, topRadius: 0.22f).Painted(_red).Band(0.52f, 0.8f, Palette.Ink)
                .At(-0.1f, 1, 0);
        Color[] colors = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Gold, Palette.Violet];
        (int Bay, int Tier)[] stowage = [(0, 0), (1, 0), (2, 0), (3, 0), (1, 1), (2, 1), (0, 1), (1, 2)];
        // The lowest boxes are centred at 1.17 with a height of 0.44, so they rest on the deck at
        // 0.95. Bay 3 ends at x 2.33, just short of where the bow rises at 2.4.
        var cargo = Model.Group(stowage.Select((slot, i) => Shape.Box(0.95f, 0.44f, 1, 0)
            .Painted(colors[i % colors.Length].Darker(0.12f)).At(slot.Bay - 1.15f, 1.17f + slot.Tier * 0.46f, 0)));
        var ship = hull + portholes.At(-0.3f, 0.58f, -0.77f) + bridge.At(-2.5f, 1.6f, 0) + cargo;
        return new MovingPart(ship, new Vector3(-5.3f, WaterY, 33.5f))
        {
            Idle = Motion.Rock(new Vector3(1.5f, 0, 0.9f), seconds: 6),
            Startled = Motion.Swing(new Vector3(0, 0, 5), seconds: 2.2f),
        };
    }

    private static Model Lighthouse()
    {
        // The bands are 1.15 high, as are the white stretches below and between them.
        var tower = Shape.Cone(0.95f, 5.5f, sides: 10, topRadius: 0.6f).Painted(_white.Unlit(0.25f))
            .Band(1.15f, 2.3f, _red.Unlit(0.25f)).Band(3.45f, 4.6f, _red.Unlit(0.25f)).Shaded(0.5f);
        var gallery = Shape.Lathe(10, (0.6f, 5.35f), (0.95f, 5.6f), (0.95f, 5.75f)).Painted(Palette.Steel)
            + Shape.Torus(0.9f, 0.03f, sides: 10, tubeSides: 4).Painted(Palette.Steel).At(0, 6.02f, 0);
        var roof = Shape.Lathe(10, (0.8f, 6.62f), (0.1f, 7.35f), (0, 7.65f)).Painted(_red.Unlit(0.4f));
        // The second window is set 0.14 further in because the tower narrows: its radius is 0.84
        // at height 1.7 and 0.69 at 4. Turning after placing carries both around the tower's axis.
        var windows = Model.Group(2, i => Shape.Box(0.2f, 0.34f, 0.1f, 0.03f).Painted(_amber.Glowing(0.5f))
            .At(0, 1.7f + i * 2.3f, -0.8f + i * 0.14f).Turned(0, 15, 0));
        // Offset along x, offset along z, and radius.
        Vector3[] boulders =
            [new(0, 0.2f, 1.5f), new(-1.3f, -0.3f, 1), new(1.5f, -0.2f, 1.3f), new(0.2f, -1.3f, 0.9f)];
        var islet = Model.Group(boulders.Select((rock, i) => Shape.Icosphere(rock.Z).Roughened(0.14f, i)
                .Scaled(1, 0.72f, 1).At(rock.X, -0.75f, rock.Y)))
            .Painted(Color.Hex(0x1C1458), Color.Hex(0x54409C)).Speckled(0.08f);
        return (tower + gallery + roof + windows + islet).At(_lighthouseFoot);
    }

    private static Model Lantern() => Shape.Cylinder(0.46f, 0.9f, sides: 8).Painted(Color.Hex(0xFFFCE8).Glowing())
        .At(_lighthouseFoot + Vector3.Up * LanternHeight);

    /// <summary>
    /// One unit nearer the viewer than the lantern, which clears the gallery's radius of 0.95.
    /// </summary>
    private static Model LanternGlow() => Lights.Halo(2.1f, Color.Hex(0xFFF0DC, 0.85f))
        .At(_lighthouseFoot + new Vector3(-0.25f, LanternHeight + 0.1f, -1));

    /// <summary>It is flat, and only seems to turn: a real one would fill the screen as it passed.</summary>
    private static MovingPart LighthouseBeam()
    {
        var beam = Lights.Beam(length: 14, footWidth: 0.4f, endWidth: 3.6f, Color.Hex(0xFFE6C8, 0.6f), falloff: 1.6f);
        // Beam grows along +y, so the model itself is laid along x, the axis that Idle scales. The
        // origin stays at the lantern.
        return new MovingPart(beam.Turned(0, 0, 90), _lighthouseFoot + Vector3.Up * LanternHeight)
        {
            Idle = new Motion(Seconds: 11, (node, t) => node.LocalScale = new Vector3(float.CosPi(2 * t), 1, 1)),
            IsLight = true,
        };
    }
}
