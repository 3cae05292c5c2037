/*
 * Builds the duck along the X axis with its bill towards +X; body and wings are filled and cut
 * into shards, while the head, with bill and eyes, is added afterwards and stays out of the cut.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A yellow bath duck.</summary>
internal static class Duck
{
    private static readonly Color _yellow = Color.Hex(0xFFD426);
    private static readonly Color _orange = Color.Hex(0xFF7A1F);

    public static Model Build()
    {
        var rubber = _yellow.Unlit(0.42f);
        // The warp lifts the tail: nothing moves in front of x = -0.22, and the tip at -0.66 rises
        // by 2.2 * 0.44², about 0.43. It follows Scaled, so these are final sizes.
        var body = Shape.Sphere(1, sides: 10, rows: 7)
            .AlongX()
            .Scaled(0.66f, 0.42f, 0.5f)
            .Warped(point => point with { Y = point.Y + 2.2f * MathF.Pow(MathF.Max(0, -point.X - 0.22f), 2) })
            .Painted(rubber);
        var wings = Bead(1, Palette.Gold.Darker(0.04f).Unlit(0.2f))
            .AlongX()
            .Scaled(0.36f, 0.21f, 0.12f)
            .Turned(0, 0, -18)
            .At(-0.04f, 0.05f, 0.44f)
            .MirroredZ();
        var bill = Bead(1, _orange.Unlit(0.3f)).Scaled(0.24f, 0.1f, 0.22f).At(0.35f, -0.07f, 0);
        // The flattened eye reaches z = -0.045, so the glint at -0.05 lies just in front of it.
        var eye = Bead(0.075f, Palette.Ink).Scaled(1, 1.2f, 0.6f)
            + Spot(0.025f, Color.White.Unlit(), sides: 5).At(0, 0.03f, -0.05f);
        var head = Shape.Sphere(0.37f, sides: 10, rows: 6).Painted(rubber).Shaded(0.3f) + bill
            + eye.At(0, 0.09f, -0.335f).Turned(0, -35, 0).MirroredZ();
        // Shrinking the warped body keeps the filling in step with the raised tail.
        var hollow = body.Scaled(0.8f).Painted(Palette.Amber.Unlit());

        return ((body + wings).Shaded(0.4f).Filled(hollow).Shards(4, Palette.RewardTop.Unlit())
            + head.At(0.2f, 0.6f, 0)).Centered();
    }
}
