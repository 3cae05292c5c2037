/*
 * Builds a jar with three labels, fills it with a smaller copy of itself and cuts it into shards;
 * cloth and cord are joined first and added after the cut, so they stay whole.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A jar of violet jam under a checked cloth.</summary>
internal static class JamJar
{
    private static readonly Color _jam = Color.Hex(0x9B3BE0);
    private static readonly Color _jamDark = Color.Hex(0x5A1FA8);
    private static readonly Color _glass = Color.Hex(0xDCD6FF);

    public static Model Build()
    {
        var jam = _jam.Unlit(0.3f);
        var jar = Shape.Lathe(
                sides: 12, (0.4f, -0.65f), (0.5f, -0.56f), (0.52f, -0.48f), (0.52f, 0.1f), (0.38f, 0.28f),
                (0.38f, 0.4f))
            .Rings(_glass.Unlit(0.3f), _jamDark, jam, jam, _glass);
        // The label's radius of 0.535 clears the jar's 0.52. The berry lies at -0.54, in front of
        // the label, and its leaf 0.004 nearer still.
        var label = Sticker(Contour.Rectangle(0.6f, 0.42f).Rounded(0.09f), Enamel, 0.535f)
            + (Spot(0.12f, _jamDark).At(0, -0.03f, 0) + Spot(0.065f, Palette.Green, sides: 4).At(0.06f, 0.1f, -0.004f))
                .At(0, 0, -0.54f);
        Paint[] checks = [Enamel, Palette.Coral.Lighter(0.45f).Unlit(0.3f), Palette.Coral.Unlit(0.2f)];
        // Column and row parities add up to an index from 0 to 2: column 1 in row 0 gives 2, full
        // coral, and column 0 in row 1 gives 0, cream. The warp moves just the hem at 0.24, whose
        // height swings between 0.19 and 0.29.
        var cloth = Shape.Lathe(
                sides: 16, (0.57f, 0.24f), (0.42f, 0.42f), (0.46f, 0.55f), (0.36f, 0.63f), (0.18f, 0.65f), (0, 0.65f))
            .PaintedByFace(face => checks[face.Column % 2 + (face.Row + 1) % 2])
            .Warped(point => point.Y > 0.3f
                ? point
                : point + Vector3.Up * (0.05f * MathF.Cos(8 * MathF.Atan2(point.Z, point.X))));
        var cord = Shape.Cylinder(0.46f, 0.06f, sides: 12).Painted(Brass).At(0, 0.42f, 0);

        // The drop of 0.19 centres the labels on the jam, which runs from -0.48 to 0.1.
        return (jar.Shaded(0.5f) + label.At(0, -0.19f, 0).Around(3))
            .Filled(jar.Scaled(0.87f).Painted(_jam.Unlit()))
            .Shards(5, _glass.Unlit()) + (cloth + cord);
    }
}
