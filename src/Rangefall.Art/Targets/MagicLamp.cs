/*
 * Builds the lamp round a squashed bowl: bowl and gems are filled and cut into shards together,
 * while lid, spout and handle are added after the cut and stay whole.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A gold oil lamp set with violet gems.</summary>
internal static class MagicLamp
{
    public static Model Build()
    {
        var (gold, amber) = (Palette.Gold.Lighter(0.08f).Unlit(0.35f), Palette.Amber.Unlit(0.3f));
        // Seven profile points make six rings, one paint for each from the foot up.
        var bowl = Shape.Lathe(
                sides: 12, (0.31f, -0.55f), (0.11f, -0.41f), (0.14f, -0.34f), (0.42f, -0.21f), (0.54f, -0.03f),
                (0.52f, 0.05f), (0.3f, 0.19f))
            .Rings(gold, amber, gold, gold, Palette.RewardTop.Unlit(0.5f), gold)
            .Scaled(1, 1, 0.82f)
            .Shaded(0.5f);
        var gem = Shape.Lathe(sides: 6, (0.15f, 0), (0.08f, 0.1f))
            .Painted(Palette.Violet.Unlit(0.6f), Palette.Lilac.Unlit(0.8f))
            .FacingFront();
        var lid = Shape.Lathe(sides: 10, (0.29f, 0.18f), (0.22f, 0.31f), (0.05f, 0.39f)).Rings(amber, gold)
            + Bead(0.1f, Palette.Violet.Unlit(0.6f)).At(0, 0.46f, 0);
        // The radius narrows from 0.19 to 0.055. The path starts at x = 0.36, inside the bowl,
        // which hides the open joint.
        var spout = Shape.Tube(
                t => float.Lerp(0.19f, 0.055f, t), 6, Curve(2, (0.36f, -0.11f), (0.76f, 0), (1.05f, 0.3f)))
            .Painted(gold);
        // Both ends stop at x = -0.4, within the bowl's wall.
        var handle = Shape.Tube(
            0.055f, 4, Curve(2, (-0.4f, 0.08f), (-0.62f, 0.3f), (-0.82f, 0.12f), (-0.68f, -0.14f), (-0.4f, -0.18f)));

        // The bowl is about 0.44 deep at the gems, so a gem at -0.4 is set 0.04 into it and its
        // face stands out at -0.5.
        return ((bowl + gem.At(0, -0.04f, -0.4f).MirroredZ())
            .Filled(bowl.Scaled(0.8f, 0.6f, 0.8f).Painted(Palette.Violet.Unlit()))
            .Shards(4, Palette.RewardTop.Unlit()) + lid + spout + handle.Painted(gold)).Centered();
    }
}
