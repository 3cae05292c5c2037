/*
 * Assembles gold models from one coin: Stack, Standing and Heap arrange copies of Coin, and Pile,
 * Sack and Hoard set those arrangements around each other or around a container. Ground is height
 * 0, so stacks and standing coins are moved only sideways once made. The results are still unbaked
 * and can be built on.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>Gold in three amounts, each standing on the ground.</summary>
internal static class Treasure
{
    private const float CoinHeight = 0.17f;

    private static Paint Gold => Palette.Gold.Unlit(0.45f);

    /// <summary>
    /// Half a coin is added to each height because a coin is centred on its origin. The turn and
    /// the small sideways sway keep the stack from looking machined: coin 1 shifts by 0.034, coin 2
    /// by -0.05.
    /// </summary>
    public static Model Stack(int coins) => Model.Group(coins, i =>
        Coin().Turned(0, 25 * i, 0).At(0.05f * MathF.Sin(2.4f * i), CoinHeight * (i + 0.5f), 0));

    public static Model Pile() =>
        Stack(7).At(0, 0, 0.5f) + Stack(4).At(-0.95f, 0, 0.1f) + Stack(3).At(0.95f, 0, 0.3f)
        + Stack(1).At(-0.6f, 0, -0.9f) + Standing().At(0.45f, 0, -0.7f);

    public static Model Sack()
    {
        var cloth = Shape
            .Lathe(12, (0.8f, 0), (1.2f, 0.35f), (1.25f, 0.9f), (0.95f, 1.5f), (0.55f, 1.85f), (0.9f, 2.3f))
            .Roughened(0.05f).Painted(Palette.Wood.Darker(0.1f), Palette.Wood.Lighter(0.3f)).Shaded(0.7f);
        var cord = Shape.Torus(0.6f, 0.12f).Painted(Palette.Coral).At(0, 1.85f, 0);
        var star = Shape.Extrude(Contour.Star(0.52f, 0.25f), 0.2f, 0.04f).Painted(Palette.RewardTop.Unlit(0.6f));
        // The star is moved out to the cloth before it is turned, so it swings around the sack and
        // stays half sunk in its side.
        return cloth + cord + star.At(0, 0.8f, -1.22f).Turned(0, 18, 0) + Heap(0.75f, 0.6f, 7).At(0, 2.3f, 0)
            + Stack(5).At(-1.55f, 0, -0.4f) + Stack(2).At(1.7f, 0, 0) + Standing().At(1.15f, 0, -1.1f);
    }

    public static Model Hoard()
    {
        var box = Banded(Shape.Box(3, 1.3f, 1.8f, 0.08f)).Grounded();
        // The lower half of the cylinder is cut away, then its back edge is moved onto the x axis
        // so that the 80 degree turn swings it like a hinge. The last move takes that hinge to the
        // top back edge of the box, at height 1.3 and depth 0.9.
        var lid = Banded(Shape.Cylinder(0.9f, 3, sides: 10).AlongX().Trimmed(-Vector3.Up, 0, Palette.Cocoa))
            .At(0, 0, -0.9f).Turned(80, 0, 0).At(0, 1.3f, 0.9f);
        var clasp = Shape.Box(0.5f, 0.6f, 0.14f).Painted(Gold)
            + Shape.Box(0.12f, 0.26f, 0.2f, 0.02f).Painted(Palette.Ink);
        return box + lid + clasp.At(0, 0.9f, -0.92f) + Heap(1.35f, 0.75f, 16).At(0, 1.35f, 0)
            + Stack(6).At(-2.05f, 0, -0.5f) + Stack(2).At(-1.3f, 0, -1.45f) + Stack(4).At(2.1f, 0, -0.2f)
            + Standing().At(1.3f, 0, -1.35f);

        static Model Banded(Model wood) => wood.Painted(Palette.Coral.Darker(0.08f))
            .Band(-1.25f, -0.9f, Gold, Vector3.Right).Band(0.9f, 1.25f, Gold, Vector3.Right).Shaded(0.6f);
    }

    /// <summary>
    /// Each layer is thicker than the one around it, so the inner disc stands 0.01 proud of both
    /// faces and the star 0.035.
    /// </summary>
    private static Model Coin() =>
        Shape.Cylinder(0.5f, CoinHeight, sides: 14, chamfer: 0.04f).Painted(Palette.Amber.Unlit(0.3f), Gold)
        + Shape.Cylinder(0.37f, CoinHeight + 0.02f, sides: 14).Painted(Palette.Amber.Unlit(0.6f))
        + Shape.Extrude(Contour.Star(0.3f, 0.15f), CoinHeight + 0.07f, 0.02f).FacingUp()
            .Painted(Palette.RewardTop.Unlit(0.7f));

    /// <summary>
    /// Grounding comes last, since turning and scaling both move the lowest point.
    /// </summary>
    private static Model Standing() => Coin().Turned(-72, 14, 0).Scaled(1.15f).Grounded();

    /// <summary>A mound with coins lying on it, spread by the golden angle.</summary>
    private static Model Heap(float width, float depth, int coins) =>
        Shape.Sphere(1, sides: 10).Scaled(width, width * 0.4f, depth).Painted(Palette.Amber.Unlit(0.3f))
        + Model.Group(coins, i =>
        {
            // The square root spreads coins evenly by area, not crowded in the middle. With 7
            // coins the reach grows from 0.27 to 0.96, so it stays below 1 and the centres stay
            // over the mound.
            var (reach, angle) = (MathF.Sqrt((i + 0.5f) / coins), 2.4f * i);
            var (x, z) = (reach * MathF.Cos(angle), reach * MathF.Sin(angle));
            return Coin().Scaled(0.7f).Turned(-20 + 25 * z, 0, -35 * x)
                .At(0.85f * width * x, width * (0.55f - 0.35f * reach * reach), 0.85f * depth * z);
        });
}
