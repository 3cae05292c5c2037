/*
 * Turns a cask from one profile, lays hoops, seams and bungs on it, and cuts it into wedges around
 * a dark core.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A barrel of staves in steel hoops.</summary>
internal static class Barrel
{
    private const int Staves = 14;

    private static readonly Color _stave = Color.Hex(0xC97F3E);
    private static readonly Color _hoop = Color.Hex(0x66709F);

    public static Model Build()
    {
        var cask = Shape.Lathe(
            Staves, (0.5f, -0.82f), (0.52f, -0.9f), (0.59f, -0.9f), (0.73f, -0.32f), (0.73f, 0.32f), (0.59f, 0.9f),
            (0.52f, 0.9f), (0.5f, 0.82f));
        var staves = cask
            .Stripes(Palette.Wood.Lighter(0.08f), _stave)
            .PaintedWhere(face => face.Row is 1 or 5, Palette.Wood.Lighter(0.35f))
            .PaintedWhere(face => face.Row is 0 or 6, Palette.Wood);
        var hoops = Shape.Lathe(Staves, (0.745f, 0.38f), (0.7f, 0.56f)).Painted(_hoop).MirroredY();
        var seams = Patch(Contour.Rectangle(0.92f, 0.03f), _stave.Darker(0.3f)).Repeated(2, y: 0.32f).FacingUp();
        var bungs = Shape.Cylinder(0.1f, 1.5f, sides: 6).FacingFront().Painted(_stave.Darker(0.35f));

        return (staves + hoops + seams.At(0, 0.825f, 0).MirroredY() + bungs)
            .Unlit(0.2f)
            .Shaded(0.5f)
            .Filled(cask.Scaled(0.84f).Painted(_stave.Darker(0.35f).Unlit()))
            .Wedges(Staves / 2, Palette.Parchment.Unlit(0.7f));
    }
}
