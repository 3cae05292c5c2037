/*
 * Builds the present as three models to be stacked: the stump, the box and the lid. StumpHeight
 * and BoxHeight give the tops on which the next piece rests, so they must keep in step with the
 * shapes. Wrapped makes the ribboned paper for both box and lid.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>The violet present full of gold, and the stump that it waits on.</summary>
public static class Gift
{
    public const float StumpHeight = 0.32f;
    public const float BoxHeight = 0.55f;

    private const float Side = 0.7f;
    private const float RibbonWidth = 0.15f;

    private static readonly Paint _ribbon = Palette.Gold.Unlit(0.45f);

    internal static Model Stump()
    {
        var bark = Shape.Lathe(9, (0.76f, -0.02f), (0.65f, 0.14f), (0.63f, StumpHeight - 0.02f))
            .Painted(Color.Hex(0x7C4029), Color.Hex(0xB8703E)).Speckled(0.06f);
        var cut = Shape.Lathe(9, (0.6f, StumpHeight - 0.04f), (0.58f, StumpHeight)).Painted(Color.Hex(0xF6CC8E));
        return (bark + cut).Unlit(0.25f);
    }

    internal static Model Box()
    {
        var coin = Shape.Cylinder(0.13f, 0.04f, sides: 8).Painted(Color.Hex(0xFFD84A).Unlit(0.7f));
        var heap = Shape.Cone(0.32f, 0.08f, sides: 8).Painted(Palette.Amber.Unlit(0.7f))
            + coin.Turned(-28, 0, 0).At(0, 0.05f, -0.17f).Around(5) + coin.Turned(-20, 0, 10).At(0, 0.11f, 0);
        return Wrapped(Side, BoxHeight, Color.Hex(0x7A48E0), Color.Hex(0xA678FA)) + heap.At(0, BoxHeight, 0);
    }

    /// <summary>Its origin is where it rests on the box.</summary>
    internal static Model Lid()
    {
        // The loop is moved out before it is turned, so it swings up around the knot at the
        // origin. MirroredX then adds the other loop.
        var loop = Shape.Torus(0.15f, 0.055f, sides: 9, tubeSides: 5).FacingFront().Scaled(1.25f, 0.8f, 1.9f)
            .At(0.2f, 0, 0).Turned(0, 0, 30);
        var bow = (loop.MirroredX() + Shape.Sphere(0.09f, sides: 6)).Painted(_ribbon).Turned(0, -30, 0);
        // The lid is 0.12 wider than the box and sunk by 0.05, so it overhangs by 0.06 on each
        // side and covers the rim.
        return Wrapped(Side + 0.12f, 0.24f, Color.Hex(0x9A6CF6), Palette.Lilac).At(0, -0.05f, 0) + bow.At(0, 0.24f, 0);
    }

    private static Model Wrapped(float side, float height, Color foot, Color top)
    {
        var paper = Shape.Box(side, height, side, 0.035f).Painted(foot, top).Unlit(0.35f);
        // The band stands out of the paper by 0.01 at the top and 0.015 at the front and back. Its
        // copy, turned by 90 degrees, covers the other two sides.
        var band = Shape.Box(RibbonWidth, height + 0.02f, side + 0.03f, 0.01f).Painted(_ribbon);
        return (paper + band + band.Turned(0, 90, 0)).At(0, height / 2, 0);
    }
}
