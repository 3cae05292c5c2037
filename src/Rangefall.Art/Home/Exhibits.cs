/*
 * Builds five small exhibits out of basic shapes and of models made elsewhere. Plinth and Fitted
 * do the shared work: one makes the coloured base, the other brings a ready model to a known size
 * around the origin, so that it can be placed by its centre. Where a model is turned before
 * Fitted, the size applies to its turned outline.
 */
using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using Rangefall.Art.Targets;

namespace Rangefall.Art.Home;

/// <summary>The little models on the counter, each of which stands for a menu.</summary>
internal static class Exhibits
{
    private static readonly Color _walnut = Color.Hex(0xC06A38);

    public static Model Pistol()
    {
        var gun = GunModels.Build("Sparrow").Body.Turned(0, 90, 0);
        var stem = Shape.Cylinder(0.045f, 0.7f, sides: 6).Grounded().Painted(Color.Hex(0xB4CCF0).Unlit(0.4f));
        // The gun is fitted before it is tilted, so 1.26 is its longer side when level.
        return (Plinth(0.8f, Palette.Teal) + stem).At(0.18f, 0, 0)
            + Fitted(gun, 1.26f).Turned(0, 0, 17).At(0.08f, 0.76f, -0.08f);
    }

    public static Model Arrow()
    {
        var outline = Contour.Symmetric((0.24f, 0.26f), (0.24f, 0.72f), (0.58f, 0.72f), (0, 1.38f));
        var arrow = Shape.Extrude(outline, 0.3f, 0.06f).Painted(Color.Hex(0x2FA336), Color.Hex(0x8CE84A));
        return (arrow.Unlit(0.35f) + Plinth(0.56f, Palette.Green)).Turned(0, -14, 0);
    }

    public static Model Globe()
    {
        var earth = Shape.Icosphere(0.48f, detail: 2)
            .PaintedByFace(face => IsLand(face.Center) ? Color.Hex(0x86DC48) : Color.Hex(0x2A8CF0))
            .Unlit(0.3f).Shaded(0.7f);
        var meridian = Shape.Tube(0.04f, 5, Route.Arc(0.58f, -98, 98, steps: 10)).Painted(Palette.Gold.Unlit(0.4f));
        var foot = Shape.Lathe(10, (0.32f, 0), (0.3f, 0.06f), (0.11f, 0.14f), (0.07f, 0.24f)).Painted(_walnut);
        return foot.Unlit(0.2f) + (earth + meridian.Turned(0, 0, -20)).At(0, 0.78f, 0);

        // Adds two waves and calls the high places land: at (0, 0, -0.48) the sum is 0.29 + 0.42 =
        // 0.71, above 0.2. It is given the centre of a face while the globe is still around the
        // origin; lifting the globe first would redraw the map.
        static bool IsLand(Vector3 point) =>
            MathF.Sin(point.X * 7 + 2.2f) * MathF.Cos(point.Y * 5.5f - 1.2f) + 0.45f * MathF.Sin(point.Z * 9) > 0.2f;
    }

    public static Model Prizes() =>
        Plinth(1.16f, Palette.Violet)
        + Fitted(Melon.Build().Turned(0, 0, 62), 0.72f).At(-0.2f, 0.5f, 0)
        + Fitted(Duck.Build(), 0.58f).At(-0.2f, 1.08f, 0)
        + Fitted(Bottle.Build(), 1.08f).At(0.37f, 0.7f, 0);

    public static Model Easel()
    {
        var edge = Contour.Rectangle(1.14f, 0.94f);
        var frame = Shape.Extrude(edge.Without(edge.Inset(0.11f)), 0.12f, 0.03f)
            .Painted(Color.Hex(0xF7A81E), Color.Hex(0xFFD43A)).Unlit(0.45f);
        var sky = Shape.Extrude(edge.Inset(0.06f), 0.03f, 0).Painted(Color.Hex(0xD8F2FF), Color.Hex(0x55B8F8));
        var ridge = Contour.Of((-0.47f, -0.38f), (-0.16f, 0.12f), (0.06f, -0.2f), (0.2f, -0.02f), (0.47f, -0.38f));
        var hills = Shape.Flat(ridge).Painted(Color.Hex(0x24985A), Color.Hex(0x45C46A));
        var sun = Shape.Flat(Contour.Circle(0.1f, sides: 8)).Painted(Palette.RewardTop).At(0.24f, 0.17f, 0);
        var legs = Shape.Box(0.09f, 1.36f, 0.07f, 0.02f).Turned(0, 0, 11).At(0.27f, 0.67f, 0.1f).MirroredX()
            .Painted(_walnut.Unlit(0.3f));
        // The hills sit at z = -0.025, in front of the sky's surface at -0.015. Both reach under
        // the frame's border, which hides their edges.
        return legs + (frame + (sky + (hills + sun).At(0, 0, -0.025f)).Unlit()).At(0, 0.76f, 0);
    }

    private static Model Plinth(float width, Color color) =>
        Shape.Box(width, 0.17f, 0.5f, 0.045f).Grounded().Painted(color.Darker(0.12f), color.Lighter(0.12f)).Unlit(0.3f);

    /// <summary>
    /// Centres first, so that scaling keeps the middle at the origin. Depth does not count: a model
    /// 2 wide and 1 high fitted to 0.72 is scaled by 0.36, however deep it is. Width and height
    /// must not both be zero, since the larger is the divisor.
    /// </summary>
    private static Model Fitted(Model model, float size) =>
        model.Centered().Scaled(size / MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Y));
}
