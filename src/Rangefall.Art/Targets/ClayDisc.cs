using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>The skeet range's clays, unlit so that they show far away against the sunset.</summary>
internal static class ClayDisc
{
    // Larger than other targets, since even the nearest is twice as far away.
    private const float Size = 1.25f;

    public static Model Build() => In(Color.Hex(0x25EBCB), Palette.DeepTeal);

    public static Model BuildGold() => In(Color.Hex(0xFFD83A), Palette.Amber);

    private static Model In(Color color, Color shade)
    {
        var (top, side, white) = (color.Unlit(), shade.Unlit(), Color.White.Unlit());
        return Shape.Lathe(
                sides: 14, (0.28f, -0.06f), (0.47f, -0.08f), (0.64f, -0.17f), (0.75f, -0.17f), (0.75f, -0.06f),
                (0.55f, 0.1f), (0.5f, 0.17f), (0.33f, 0.17f), (0.29f, 0.12f))
            .Rings(white, side, top, side, top, white, white, top)
            .PaintedWhere(face => face.Row == 0 && face.Corners.Length == 3, top)
            .Scaled(Size)
            .Speckled()
            .Wedges(7, color.Lighter(0.7f).Unlit());
    }
}
