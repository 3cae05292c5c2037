/*
 * Layers a band, four crossed signs and glints over a dark ball with a glowing core, then adds the
 * collar and fuse after the ball is cut.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>An ink-black bomb, crossed out on every side so that nobody takes it for a target.</summary>
internal static class Bomb
{
    private const float Radius = 0.65f;

    /// <summary>
    /// The fuse's curve ends at this point, in the model's own coordinates. Build therefore must
    /// not centre its result, which would move the fuse away from it.
    /// </summary>
    public static Vector3 FuseTip => new(0.3f, 1.02f, 0);

    public static Model Build()
    {
        var red = Color.Hex(0xFF3B3B).Unlit(0.45f);
        var ball = Shape.Sphere(Radius, sides: 16, rows: 7)
            .Painted(Palette.Ink.Darker(0.15f).Unlit(0.3f), Palette.Ink.Lighter(0.2f).Unlit(0.3f))
            .Speckled(0.06f);
        var band = Shape.Cylinder(Radius + 0.002f, 0.17f, sides: 16).Painted(red);
        var bar = Patch(Contour.Rectangle(0.44f, 0.1f), Palette.Cream.Unlit(0.8f)).At(0, 0, -Radius - 0.015f);
        // The sign's edge at 0.55 is sunk into the ball while its face stands at 0.655, and the
        // bars lie over that at 0.665, so neither is lost in the surface below.
        var sign = Shape.Lathe(sides: 10, (0.31f, 0.55f), (0.235f, Radius + 0.005f))
            .Where(face => face.Normal.Y > 0)
            .FacingFront()
            .Painted(red)
            + bar.Turned(0, 0, 45).MirroredX();
        var glint = Spot(0.07f, Palette.Lavender.Unlit()).Scaled(1.5f, 1, 1).At(0, 0, -Radius).Turned(42, 35, 0);
        var collar = Shape.Cylinder(0.19f, 0.2f, sides: 8).Painted(Tin).At(0, Radius + 0.04f, 0);
        var fuse = Shape.Tube(0.045f, 4, Curve(2, (0, 0.75f), (0.08f, 0.95f), (FuseTip.X, FuseTip.Y)))
            .Rings(Palette.Biscuit.Unlit(0.4f), Palette.Wood.Unlit(0.4f));

        return (ball + band + sign.Around(4) + glint.Around(2))
            .Filled(ball.Scaled(0.8f).Painted(Palette.Coral.Unlit()), ball.Scaled(0.5f).Painted(Palette.Gold.Unlit()))
            .Shards(5, Palette.Steel) + (collar + fuse);
    }
}
