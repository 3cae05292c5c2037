using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>The paints and small parts that many targets share.</summary>
internal static class Trimmings
{
    /// <summary>Cream that does not go grey in the shade.</summary>
    public static Paint Enamel => Palette.Cream.Unlit(0.4f);

    public static Paint Brass => Palette.Gold.Unlit(0.25f);

    public static Paint Tin => Color.Hex(0xD3DAF0).Unlit(0.25f);

    /// <summary>A flat figure that faces the front.</summary>
    public static Model Patch(Contour figure, Paint paint) => Shape.Flat(figure).Painted(paint);

    public static Model Spot(float radius, Paint paint, int sides = 8) => Patch(Contour.Circle(radius, sides), paint);

    /// <summary>A flat figure wrapped round the front of an upright cylinder.</summary>
    public static Model Sticker(Contour figure, Paint paint, float radius) =>
        Patch(figure, paint).FacingUp().Bent(radius, steps: 3).At(0, radius, 0).FacingFront();

    /// <summary>A ball of few faces, for knobs and eyes.</summary>
    public static Model Bead(float radius, Paint paint) => Shape.Sphere(radius, sides: 6, rows: 4).Painted(paint);

    /// <summary>A smooth path in the xy plane, for handles and spouts.</summary>
    public static IEnumerable<Vector3> Curve(int steps, params (float X, float Y)[] points) =>
        Route.Through(steps, Array.ConvertAll(points, point => new Vector3(point.X, point.Y, 0)));
}
