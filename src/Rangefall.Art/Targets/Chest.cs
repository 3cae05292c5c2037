using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>Cubes of six framed walls, mitred together, which fly apart wall by wall.</summary>
internal static class Chest
{
    /// <summary>How far a wall's panel lies below its frame.</summary>
    public const float Recess = 0.06f;

    private const float Thickness = 0.17f;
    private const float Chamfer = 0.06f;
    private const float Lift = 0.005f;

    /// <summary>The front wall of a cube of that size.</summary>
    public static Model Wall(float size, float frameWidth, Paint frame, Paint panel, Paint inside)
    {
        var half = size / 2;
        (float, float) Square(float inset, float depth) => ((half - inset) * MathF.Sqrt(2), half - depth);

        return Shape.Lathe(
                sides: 4, Square(Thickness, Thickness), Square(Chamfer / 2, Chamfer / 2), Square(Chamfer, 0),
                Square(frameWidth, 0), Square(frameWidth + 0.02f, Recess))
            .Rings(inside, frame with { Color = frame.Color.Lighter(0.2f) }, frame, panel)
            .PaintedWhere(face => face.Row == 0 && face.Corners.Length == 3, panel)
            .Turned(0, 45, 0)
            .FacingFront();
    }

    /// <summary>The gaps between the three planks of a wall's panel, outside and inside.</summary>
    public static Model Seams(float size, Paint paint)
    {
        var seams = Patch(Contour.Rectangle(size - 2 * Thickness, 0.03f), paint).Repeated(2, y: size / 4);
        return (seams.At(0, 0, Recess - Lift) + seams.Turned(0, 180, 0).At(0, 0, Thickness + Lift)).At(0, 0, -size / 2);
    }

    /// <summary>A nail in each corner of a wall's frame.</summary>
    public static Model Nails(float size, float frameWidth, Paint paint)
    {
        var corner = (size - frameWidth - Chamfer) / 2;
        return Spot(0.036f, paint, sides: 5).At(corner, corner, -size / 2 - Lift).Around(4, Vector3.Forward);
    }

    /// <summary>Four sides, a lid and a floor, each made as a front wall.</summary>
    public static Model Of(Model side, Model lid) => side.AsPiece().Around(4) + Ends(lid);

    public static Model Ends(Model lid) => lid.AsPiece().FacingUp().MirroredY();
}
