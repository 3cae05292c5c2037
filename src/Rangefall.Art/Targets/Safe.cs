/*
 * Builds two kinds of wall, a door with dial, lever and hinges and a side with nails and a star,
 * and sets two of each round a block of gold. Chest adds the ends, made from the side wall.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A steel-blue safe with a gold dial at either end, and gold inside.</summary>
internal static class Safe
{
    private const float Size = 1.45f;
    private const float Frame = 0.2f;
    /// <summary>
    /// The z of the sunken panel: the front face is at -0.725 and the panel lies Chest.Recess
    /// behind it.
    /// </summary>
    private const float Panel = Chest.Recess - Size / 2;

    private static readonly Color _steel = Color.Hex(0x4A5CA8);
    private static readonly Color _plate = Color.Hex(0x86A0E8);

    public static Model Build()
    {
        var wall = Chest.Wall(Size, Frame, _steel.Unlit(0.3f), _plate.Unlit(0.3f), inside: Tin);
        // The dial stands 0.1 off the panel, so its face at -0.105 and the pointer at -0.115 are
        // stacked in front of it.
        var dial = Shape.Lathe(sides: 10, (0.33f, 0), (0.29f, 0.1f), (0.2f, 0.1f))
            .Painted(Brass)
            .FacingFront()
            + Spot(0.19f, Palette.Ink, sides: 10).At(0, 0, -0.105f)
            + Patch(Contour.Symmetric((0.05f, -0.1f), (0.05f, 0.05f), (0, 0.18f)), Enamel).At(0, 0, -0.115f);
        var lever = Shape.Box(0.09f, 0.42f, 0.16f, chamfer: 0).Painted(Tin).At(0.39f, 0, 0);
        var hinges = Shape.Box(0.15f, 0.22f, 0.2f, chamfer: 0).Painted(Brass).At(-0.53f, 0, 0).Repeated(2, y: 0.6f);
        var door = wall + (dial.At(-0.07f, 0, 0) + lever + hinges).At(0, 0, Panel);
        var side = wall + Chest.Nails(Size, Frame, Brass)
            + Patch(Contour.Star(0.27f, 0.13f), Brass).At(0, 0, Panel - 0.005f);
        var ingots = Shape.Box(0.75f, 0.24f, 0.36f, chamfer: 0).Tapered(0.8f).Painted(Palette.Gold.Unlit(0.6f));

        // The door is marked as a piece before the pair is repeated, so the mark holds for both
        // copies. A half turn then puts like walls opposite each other.
        return ((door.AsPiece() + side.Turned(0, 90, 0)).Around(2) + Chest.Ends(side) + ingots).Shaded(0.6f);
    }
}
