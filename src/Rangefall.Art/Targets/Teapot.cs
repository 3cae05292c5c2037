/*
 * Builds the pot and fills it with a smaller copy of itself as tea; the pot alone is cut into
 * shards, while lid, handle and spout are added afterwards as whole parts.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A cream teapot with pink stripes, which loses its lid, handle and spout.</summary>
internal static class Teapot
{
    private static readonly Color _pink = Color.Hex(0xF4529A);
    private static readonly Color _tea = Color.Hex(0xC9702F);

    public static Model Build()
    {
        var pink = _pink.Unlit(0.35f);
        // Eight profile points make seven rings, painted from the foot up.
        var pot = Shape.Lathe(
                sides: 12, (0.36f, -0.6f), (0.34f, -0.51f), (0.52f, -0.36f), (0.6f, -0.17f), (0.61f, 0.02f),
                (0.55f, 0.17f), (0.51f, 0.24f), (0.37f, 0.38f))
            .Rings(pink, Enamel, Enamel, pink, Enamel, pink, Enamel)
            .Shaded(0.6f);
        var lid = Shape.Lathe(sides: 12, (0.39f, 0.38f), (0.3f, 0.48f), (0.08f, 0.54f)).Painted(pink).Speckled()
            + Bead(0.115f, Brass).At(0, 0.62f, 0);
        // The arc passes through 180 degrees, so its open side faces the pot, and the shift of
        // -0.58 buries both ends in the wall.
        var handle = Shape.Tube(0.065f, 5, Route.Arc(0.29f, 65, 295, steps: 7)).Painted(Brass).At(-0.58f, -0.04f, 0);
        // Three points at two steps a span give four lengths, so the last paint makes a brass tip.
        var spout = Shape.Tube(
                t => float.Lerp(0.17f, 0.075f, t), 6, Curve(2, (0.48f, -0.24f), (0.74f, -0.03f), (0.88f, 0.36f)))
            .Rings(Enamel, Enamel, Enamel, Brass);
        var tea = pot.Scaled(0.84f).Painted(_tea.Unlit());

        return (pot.Filled(tea).Shards(4, Color.White.Unlit(0.8f)) + lid + handle + spout).Centered();
    }
}
