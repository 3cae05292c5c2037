/*
 * Builds the mill in two pieces that must agree: a still tower, and sails that turn on a node of
 * their own. Both take their place from MillFoot and their direction from _millFacing, so changing
 * either moves them together.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Meadow
{
    private static readonly Quaternion _millFacing = Quaternion.Euler(0, -12, 0);

    /// <summary>
    /// Worked out at each call, because C# leaves open the order in which static fields in
    /// different files of a partial class are set, and a field here could run before _millHill.
    /// </summary>
    private static Vector3 MillFoot => _millHill.At(7.6f, 31);

    private static Model Windmill()
    {
        // Starts 0.3 below the foot, so that no gap shows where the hill slopes. The turn is half
        // of one side's 45 degrees.
        var tower = Shape.Lathe(8, (0.72f, -0.3f), (0.43f, 2)).Turned(0, 22.5f, 0)
            .Painted(Color.Hex(0xF3E4D0).Unlit(0.3f), Color.Hex(0xFFFDF4).Unlit(0.3f));
        var cap = Shape.Lathe(8, (0.56f, 1.95f), (0.4f, 2.3f), (0, 2.62f)).Painted(Palette.Coral);
        var door = Shape.Box(0.3f, 0.56f, 0.2f, 0.06f).Painted(Color.Hex(0xA85C34)).At(0, 0.22f, -0.58f);
        var window = Shape.Box(0.17f, 0.22f, 0.2f, 0.03f).Painted(Palette.Steel).At(0, 1, -0.43f);
        return (tower + cap + door + window).Turned(_millFacing).At(MillFoot);
    }

    private static MovingPart Sails()
    {
        var spar = Shape.Box(0.07f, 1.55f, 0.07f, 0).Painted(Color.Hex(0xB86A3C)).At(0, 0.76f, 0);
        var cloth = Shape.Box(0.3f, 1.18f, 0.03f, 0).Painted(Color.White.Unlit(0.6f)).At(0.17f, 0.94f, 0.02f);
        var hub = Shape.Icosphere(0.12f, detail: 0).Painted(Palette.Gold);
        var sails = (spar + cloth).Around(4, Vector3.Forward).Turned(0, 0, 27) + hub;
        // The offset is turned with the mill to keep the hub in front of the cap. The whirl plays
        // on an inner node, adding one full turn to the steady spin, so it ends without a jump.
        return new MovingPart(sails, MillFoot + _millFacing * new Vector3(0, 1.95f, -0.72f))
        {
            Rotation = _millFacing,
            Idle = Motion.Spin(Vector3.Forward, seconds: 14),
            Startled = Motion.Whirl(Vector3.Forward, seconds: 1.6f),
        };
    }
}
