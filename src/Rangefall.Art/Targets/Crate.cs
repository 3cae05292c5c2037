/*
 * Builds one wall with Chest's parts and uses it plain for lid and floor, and with crossed braces
 * for the four sides.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>A wooden crate of planks with a cross brace.</summary>
internal static class Crate
{
    private const float Size = 1.4f;
    private const float Frame = 0.21f;

    private static readonly Color _batten = Color.Hex(0xFAC273);
    private static readonly Color _plank = Color.Hex(0xBE6F32);
    private static readonly Color _gap = Color.Hex(0x7E4220);

    public static Model Build()
    {
        var wall = Chest.Wall(Size, Frame, _batten.Unlit(0.25f), _plank.Unlit(0.25f), inside: _batten.Unlit(0.6f))
            + Chest.Seams(Size, _gap)
            + Chest.Nails(Size, Frame, Palette.Steel);
        // The brace's front lies `sunk` behind the frame's, at -0.692 and -0.678, so the two never
        // share a plane where they cross. The deeper one is also painted darker.
        Model Brace(float degrees, float sunk) => Shape.Box(1.42f, 0.16f, 0.06f, chamfer: 0)
            .Painted(_batten.Darker(sunk * 4).Unlit(0.25f))
            .Turned(0, 0, degrees)
            .At(0, 0, 0.03f + sunk - Size / 2);

        return Chest.Of(wall + Brace(45, 0.008f) + Brace(-45, 0.022f), wall).Shaded(0.5f);
    }
}
