/*
 * Nests three rough lumps, slices flat openings through them and plants a crystal cluster on each
 * opening. Openings and OpeningDepth drive both the slices and the clusters, so the two stay
 * matched. The shards are cut last, through rock and crystals together.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>A plum rock, split open on three sides to show its violet crystals.</summary>
internal static class Geode
{
    private const int Openings = 3;
    private const float OpeningDepth = 0.4f;

    private static readonly Color _rock = Color.Hex(0x8A5A96);
    private static readonly Color _crystal = Color.Hex(0xB63DFF);
    private static readonly Color _tip = Color.Hex(0xFBD3FF);

    public static Model Build()
    {
        // One seed, with roughness in proportion to the radius, gives the lumps the same bumps at
        // different sizes, which keeps the layers nested.
        static Model Lump(float radius, Paint paint) =>
            Shape.Icosphere(radius).Roughened(radius * 0.05f, seed: 3).Painted(paint);

        var rock = Lump(0.69f, _rock.Unlit(0.25f))
            .Shaded(0.6f)
            .Mottled(0.1f)
            .Filled(Lump(0.62f, _tip.Unlit()), Lump(0.57f, Palette.Violet.Darker(0.3f).Unlit()));
        // Trims one side after another, 120 degrees apart, starting from the front. The lumps must
        // already be filled in, so that the cut at 0.4 passes through all three layers.
        var opened = Enumerable.Range(0, Openings)
            .Select(i => Quaternion.Euler(0, 360f * i / Openings, 0) * -Vector3.Forward)
            .Aggregate(rock, (rest, side) => rest.Trimmed(side, OpeningDepth, _rock.Lighter(0.15f).Unlit(0.6f)));
        // The filter drops the flat base, which would be hidden against the rock.
        var crystal = Shape.Lathe(sides: 4, (0.11f, 0), (0.13f, 0.2f), (0, 0.36f))
            .Where(face => face.Normal.Y > -0.9f)
            .Painted(_crystal.Unlit(0.7f), _tip.Unlit(0.7f))
            .Speckled(0.12f);
        var cluster = crystal + crystal.Scaled(0.8f).Turned(0, 0, 28).At(-0.17f, -0.03f, 0).Around(5);

        // Standing at 0.38, the cluster sinks 0.02 into the opening, so no gap shows under it.
        return (opened + cluster.At(0, OpeningDepth - 0.02f, 0).FacingFront().Around(Openings))
            .Shards(5, _rock.Unlit());
    }
}
