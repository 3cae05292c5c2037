/*
 * Builds a ribbed skin round a smooth, smaller copy of the same gourd, adds seeds and cuts the lot
 * into wedges; stalk and leaf are added whole. IsGroove picks the points that are both darkened
 * and pulled in.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A ribbed pumpkin full of seeds.</summary>
internal static class Pumpkin
{
    private const int Ribs = 8;
    private const int Wedges = 5;

    private static readonly Color _skin = Color.Hex(0xFF9F26);
    private static readonly Color _groove = Color.Hex(0xEC6414);
    private static readonly Color _stalk = Color.Hex(0x3F9B2F);

    public static Model Build()
    {
        // Three sides to a rib put corners 15 degrees apart, so one corner in three can be a
        // groove.
        var gourd = Shape.Lathe(
            sides: 3 * Ribs, (0, -0.44f), (0.36f, -0.54f), (0.68f, -0.37f), (0.82f, -0.04f), (0.72f, 0.3f),
            (0.4f, 0.5f), (0, 0.38f));
        // The pull towards the origin leaves a point's angle as it was, so paint and warp agree on
        // the grooves.
        var skin = gourd
            .PaintedByPoint(point => (IsGroove(point) ? _groove : _skin).Unlit(0.35f))
            .Warped(point => IsGroove(point) ? point * 0.88f : point)
            .Shaded(0.4f);
        var stalk = Shape.Tube(t => 0.13f - 0.06f * t, 6, Curve(1, (0, 0.36f), (0.01f, 0.6f), (0.12f, 0.78f)));
        var leaf = Shape.Sphere(1, sides: 4, rows: 3).Scaled(0.04f, 0.24f, 0.16f).Turned(0, 0, 75).At(-0.28f, 0.6f, 0);
        var seed = Bead(0.04f, Palette.Cream.Unlit()).Scaled(1, 1.9f, 1).AlongX().At(0.27f, 0, 0);
        // Uses the same count as the cut, so that there is a fan of three seeds to a wedge.
        var seeds = Model.Group(3, i => seed.Turned(0, 0, (i - 1) * 40)).Around(Wedges);

        return (skin.Filled(gourd.Scaled(0.6f).Painted(_groove.Unlit()), seeds).Wedges(Wedges, Palette.Gold.Unlit())
            + (stalk + leaf).Painted(_stalk).Speckled()).Centered();
    }

    /// <summary>
    /// True within about 3 degrees of a multiple of 45. Points on the axis have angle 0 and count
    /// as grooves too.
    /// </summary>
    private static bool IsGroove(Vector3 point) => MathF.Cos(MathF.Atan2(point.Z, point.X) * Ribs) > 0.9f;
}
