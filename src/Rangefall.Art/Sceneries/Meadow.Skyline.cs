/*
 * Builds the backdrop: mountains and a glare that stand still, and clouds that drift. Everything
 * is placed through Stage.Seen, and the clouds are moving parts of their own, while the rest is
 * merged into still models.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Meadow
{
    private static Model Mountains()
    {
        // Nature.Mountain stands one unit tall on its foot, so lowering it by 1 puts its tip at
        // the origin. Scaling then leaves the tip in place, and a greater height only pushes the
        // foot further down.
        static Model Peak(Vector3 summit, float height, int seed) =>
            Nature.Mountain(Color.Hex(0x5F86D6), Color.Hex(0x5560D2), Color.White, seed)
                .At(0, -1, 0).Scaled(height).At(summit);

        return Peak(Stage.Seen(88, 492, 150), 34, seed: 2)
            + Peak(Stage.Seen(-30, 470, 135), 28, seed: 7)
            + Peak(Stage.Seen(196, 442, 180), 25, seed: 3)
            + Peak(Stage.Seen(428, 432, 180), 24, seed: 4)
            + Peak(Stage.Seen(530, 505, 145), 35, seed: 9)
            + Peak(Stage.Seen(660, 480, 160), 32, seed: 6);
    }

    /// <summary>Brightens the sky on the side that the light comes from.</summary>
    private static Model Glare() => Shape.Fan(21, Color.Hex(0x8CE6FF, 0.6f), Color.Hex(0x3CB4FF, 0), sides: 24)
        .Unlit().At(Stage.Seen(-20, 1040, 55));

    /// <summary>They keep to the edges and the horizon, so that targets fly before a clear sky.</summary>
    private static IEnumerable<MovingPart> Clouds()
    {
        static MovingPart Cloud(Vector3 position, float size, int underside, int seed) =>
            new(Nature.Cloud(Color.Hex(underside), Color.White, seed).Scaled(size, size * 0.85f, size), position)
            {
                // Odd seeds set out to the left and even ones to the right, and the periods run
                // from 69 to 105 seconds, so the clouds don't move in step.
                Idle = Motion.Drift(Vector3.Right * (seed % 2 == 0 ? 4 : -4), seconds: 60 + seed * 9),
                IsFogged = false,
            };

        return
        [
            Cloud(Stage.Seen(312, 384, 240), 12.5f, 0xEFE6EE, seed: 1),
            Cloud(Stage.Seen(20, 525, 200), 10, 0xC2E4FA, seed: 2),
            Cloud(Stage.Seen(630, 548, 210), 9.5f, 0xC2E4FA, seed: 3),
            Cloud(Stage.Seen(5, 925, 120), 5, 0x9CCBF6, seed: 4),
            Cloud(Stage.Seen(635, 790, 140), 5, 0xAED8F8, seed: 5),
        ];
    }
}
