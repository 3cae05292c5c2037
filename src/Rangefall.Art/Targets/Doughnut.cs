/*
 * Builds the doughnut lying flat round the Y axis, with Dripped making the icing's edge wavy, then
 * fills and cuts it and stands it up as the last step.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A doughnut iced pink on both sides, with sprinkles.</summary>
internal static class Doughnut
{
    private const int Sides = 14;
    private const int Sprinkles = 15;

    private static readonly Color _icing = Color.Hex(0xFF6FB5);
    private static readonly Color _dough = Color.Hex(0xF2B25F);

    public static Model Build()
    {
        // Row 0 is the strip between the first two profile points, the outer wall; the other rows
        // are icing.
        var ring = Shape.Hoop(
                Sides, (0.72f, -0.12f), (0.72f, 0.12f), (0.75f, 0.14f), (0.62f, 0.29f), (0.41f, 0.31f), (0.25f, 0.18f),
                (0.21f, 0), (0.25f, -0.18f), (0.41f, -0.31f), (0.62f, -0.29f), (0.75f, -0.14f))
            .PaintedByFace(face => (face.Row == 0 ? _dough : _icing).Unlit(0.3f))
            .Warped(Dripped)
            .Speckled();
        Color[] colors = [Color.White, Palette.Gold, Palette.Teal, Palette.RewardTop, Palette.Violet];
        // A strip is spun, laid flat, moved out and then swung 24 degrees per sprinkle, in that
        // order. Y 0.315 just clears the icing, which peaks at 0.31.
        var sprinkles = Model.Group(Sprinkles, i => Patch(Contour.Rectangle(0.16f, 0.055f), colors[i % 5].Unlit(0.8f))
            .Turned(0, 0, i * 67)
            .FacingUp()
            .At(i % 2 == 0 ? 0.42f : 0.57f, 0.315f, 0)
            .Turned(0, 360f * i / Sprinkles, 0));
        var jam = Shape.Torus(0.47f, 0.1f).Painted(Palette.Juice.Unlit());

        return (ring + sprinkles.MirroredY()).Filled(jam).Wedges(5, Palette.Parchment.Unlit(0.8f)).FacingFront();
    }

    /// <summary>
    /// Scales Y at the outer edge by 1.4 at angle 0 and by 0.6 one side further on, so an edge at
    /// 0.12 goes to 0.168 or 0.072. Points within 0.7 of the axis stay put.
    /// </summary>
    private static Vector3 Dripped(Vector3 point) => new Vector2(point.X, point.Z).Length() < 0.7f
        ? point
        : point with { Y = point.Y * (1 + 0.4f * MathF.Cos(MathF.Atan2(point.Z, point.X) * Sides / 2)) };
}
