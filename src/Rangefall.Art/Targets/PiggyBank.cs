/*
 * Builds the pig along the X axis with its snout towards +X, modelling one eye, ear and leg and
 * mirroring them. All body parts are filled and cut together; the coin is added after the cut and
 * so stays whole.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A pink piggy bank with a coin in its slot and more inside.</summary>
internal static class PiggyBank
{
    private static readonly Color _pink = Color.Hex(0xFF96BE);
    private static readonly Color _rose = Color.Hex(0xF2609A);

    public static Model Build()
    {
        var (pink, rose) = (_pink.Unlit(0.4f), _rose.Unlit(0.3f));
        var belly = Shape.Sphere(1, sides: 12, rows: 7).AlongX().Scaled(0.66f, 0.5f, 0.5f).Painted(pink);
        // The snout ends at 0.66 + 0.12 = 0.78, so the nostrils at 0.785 lie just in front of it.
        // The mirroring applies to the nostrils alone.
        var snout = Shape.Cylinder(0.2f, 0.24f, sides: 8).AlongX().Painted(rose).At(0.66f, -0.03f, 0)
            + Spot(0.045f, Palette.Ink, sides: 6).Turned(0, -90, 0).At(0.785f, -0.03f, 0.08f).MirroredZ();
        var eye = Bead(0.06f, Palette.Ink).At(0.45f, 0.18f, 0.28f);
        var ear = Shape.Cone(0.16f, 0.3f, sides: 4).Painted(rose).Turned(28, 0, -22).At(0.28f, 0.33f, 0.2f);
        // The leg's top at -0.3 is buried in the belly, and two mirrorings make four legs of it.
        var legs = Shape.Cone(0.11f, 0.3f, sides: 6, topRadius: 0.16f).Painted(rose, pink).At(0.3f, -0.6f, 0.22f);
        var tail = Shape.Tube(0.035f, 3, Route.Helix(0.075f, 0.2f, turns: 1.4f, stepsPerTurn: 5))
            .Painted(rose)
            .Turned(0, 0, 70)
            .At(-0.6f, 0.1f, 0);
        var slot = Shape.Box(0.44f, 0.06f, 0.13f, chamfer: 0).Painted(Palette.Ink).At(-0.1f, 0.46f, 0);
        // The coin is 0.07 thick, so a star at -0.04 clears its face, and the half turn puts a
        // second star on the back.
        var coin = Shape.Cylinder(0.2f, 0.07f).FacingFront().Painted(Palette.Gold.Unlit(0.5f))
            + Patch(Contour.Star(0.12f, 0.055f), Palette.RewardTop.Unlit()).At(0, 0, -0.04f).Around(2);

        // The filling is a smaller belly without snout or legs, so it stays inside the skin.
        return ((belly + snout + (eye + ear).MirroredZ() + legs.MirroredX().MirroredZ() + tail + slot)
            .Shaded(0.5f)
            .Filled(belly.Scaled(0.82f).Painted(Palette.Amber.Unlit(), Palette.Gold.Lighter(0.3f).Unlit()))
            .Shards(5, Palette.Cream.Unlit()) + coin.At(-0.1f, 0.57f, 0)).Centered();
    }
}
