using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>
/// The pieces that guns share, drawn in side view: the bore runs along +x, and the grip hangs at x = 0.
/// </summary>
internal static class Fittings
{
    public static Color Dark { get; } = Color.Hex(0x363A6B);

    public static Color Cyan { get; } = Color.Hex(0x5CF0FF);

    public static Color Pink { get; } = Color.Hex(0xFF6FB0);

    public static Paint Ivory { get; } = Palette.Cream.Unlit(0.45f);

    public static Paint Silver { get; } = Color.Hex(0xC9CCF2).Unlit(0.25f);

    public static Paint Brass { get; } = Palette.Gold.Unlit(0.2f);

    /// <summary>A chamfered slab with this outline.</summary>
    public static Model Slab(Paint paint, float depth, params (float X, float Y)[] outline) =>
        Shape.Extrude(Contour.Of(outline), depth, MathF.Min(0.08f, depth / 5)).Painted(paint).Shaded(0.5f);

    public static Contour Outline(IEnumerable<Vector3> route) =>
        Contour.Of(route.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>A profile spun around the bore.</summary>
    public static Model Spun(Paint paint, params (float Radius, float X)[] profile) =>
        Shape.Lathe(10, profile).Painted(paint).AlongX();

    public static Model Pipe(Paint paint, float radius, float from, float to, int sides = 10) =>
        Shape.Lathe(sides, (radius, from), (radius, to)).Painted(paint).AlongX();

    /// <summary>A chamfered ring around the bore.</summary>
    public static Model Collar(Paint paint, float radius, float x, float width = 0.16f) =>
        Shape.Cylinder(radius, width, chamfer: width / 4).Painted(paint).AlongX().At(x, 0, 0);

    /// <summary>A fat muzzle with a dark bore.</summary>
    public static Model Nozzle(Paint paint, float radius, float from, float to)
    {
        var (lip, bore) = (radius - 0.05f, radius * 0.55f);
        return Spun(paint, (lip, from), (radius, from + 0.05f), (radius, to - 0.05f), (lip, to), (bore, to))
            + Pipe(Palette.Ink, bore, to - 0.02f, to + 0.01f, sides: 8);
    }

    /// <summary>A figure that shows on both flanks of something this thick.</summary>
    public static Model Decal(Paint paint, Contour figure, float depth) =>
        Shape.Flat(figure).Painted(paint).At(0, 0, -depth / 2 - 0.012f).MirroredZ();

    /// <summary>A disc that goes right through, to stand proud of both flanks.</summary>
    public static Model Boss(Paint paint, float radius, float depth, int sides = 10) =>
        Shape.Cylinder(radius, depth, sides, chamfer: radius > 0.1f ? 0.04f : 0).AlongZ().Painted(paint);

    /// <summary>A row of slanting vents.</summary>
    public static Model Slots(Paint paint, int count, float height, float depth) =>
        Decal(paint, Contour.Rectangle(0.075f, height), depth).Turned(0, 0, -14).Repeated(count, x: 0.17f);

    /// <summary>A pistol grip with its cap and trigger, below a receiver whose underside is at y = -0.3.</summary>
    public static Model Grip(Paint paint, Paint cap) =>
        Slab(paint, 0.38f, (-0.28f, -0.26f), (0.3f, -0.26f), (0.16f, -1.14f), (-0.48f, -1.14f), (-0.42f, -0.66f))
        + Shape.Box(0.72f, 0.13f, 0.44f, 0.04f).Painted(cap).At(-0.16f, -1.17f, 0)
        + Trigger(Dark).At(0.48f, 0, 0);

    public static Model Grip() => Grip(Dark, Brass);

    public static Model Trigger(Paint guard) =>
        Shape.Tube(0.045f, 5, Route.Arc(0.27f, 165, 375, steps: 5)).Painted(guard).At(0, -0.35f, 0)
        + Shape.Box(0.09f, 0.24f, 0.09f, 0).Turned(0, 0, 18).Painted(Brass).At(-0.03f, -0.41f, 0);

    public static Model ButtPad(float height, float depth = 0.5f) =>
        Shape.Box(0.18f, height, depth, 0.06f).Painted(Dark);

    /// <summary>A telescopic sight about two units long, whose mount stands on y = 0.</summary>
    public static Model Scope(Paint rims) =>
        (Spun(Dark, (0.21f, -0.7f), (0.14f, -0.42f), (0.14f, 0.25f), (0.28f, 0.56f), (0.28f, 0.7f))
            + Pipe(rims, 0.31f, 0.66f, 0.82f)
            + Pipe(rims, 0.23f, -0.8f, -0.68f)
            + Spun(Cyan.Unlit(), (0.24f, 0.82f), (0.1f, 0.89f))).At(0, 0.34f, 0)
        + Shape.Box(0.14f, 0.3f, 0.18f, 0).Painted(Palette.Steel).Repeated(2, x: 0.42f).At(-0.08f, 0.12f, 0);
}
