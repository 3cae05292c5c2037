/*
 * Stacks a foot with lamps, a rim and four shrinking discs into one model, built and baked when
 * Model is first read and shared from then on.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>The round stand over which menus show a model. Its top lies at height 0.</summary>
public static class Pedestal
{
    private const int Sides = 24;

    private static readonly Lazy<BakedModel> _model = new(() => Build().Baked());

    public static BakedModel Model => _model.Value;

    private static Model Build()
    {
        var foot = Shape.Cylinder(2.8f, 0.3f, Sides, chamfer: 0.06f).Painted(Palette.Dusk.Darker(0.2f)).Shaded(0.6f);
        // The half step of 7.5 degrees centres a lamp on each flat side, which lies about 2.8 *
        // cos 7.5 = 2.78 from the axis.
        var lamps = Shape.Box(0.36f, 0.09f, 0.06f, 0.02f).Painted(Palette.Ice.Unlit()).At(0, 0, -2.78f)
            .Around(Sides).Turned(0, 180f / Sides, 0);
        var rim = Shape.Cylinder(2.45f, 0.2f, Sides, chamfer: 0.05f).Painted(Palette.Gold.Unlit(0.5f)).Shaded(0.5f);
        Color[] rings = [Palette.Cream, Palette.Lilac, Palette.Lavender, Palette.Heather];
        // Model needs its namespace here, because the property of that name hides the type. Each
        // smaller disc sits 0.01 higher, so it shows above the last.
        var top = Modelling.Model.Group(rings.Length, i =>
            Shape.Cylinder(2.2f - 0.52f * i, 0.04f, Sides).Painted(rings[i].Unlit(0.8f)).At(0, 0.01f * i, 0));
        return (foot + lamps).At(0, -0.37f, 0) + rim.At(0, -0.12f, 0) + top;
    }
}
