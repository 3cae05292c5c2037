/*
 * Builds the cupcake in two groups: paper case and sponge are shaded, filled with jam and cut into
 * four wedges, then cream and cherry are added uncut and the whole is centred.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A cupcake with a swirl of cream and a cherry.</summary>
internal static class Cupcake
{
    private const int Pleats = 9;

    private static readonly Color _sponge = Color.Hex(0xF0B565);

    public static Model Build()
    {
        var paper = Shape.Lathe(sides: 2 * Pleats, (0.35f, -0.6f), (0.5f, -0.12f))
            .Stripes(Palette.Teal.Lighter(0.3f).Unlit(0.35f), Palette.DeepTeal.Unlit(0.35f));
        var sponge = Shape.Lathe(sides: 10, (0.44f, -0.14f), (0.55f, -0.07f), (0.46f, 0.05f))
            .Painted(_sponge.Unlit(0.2f));
        // The helix has radius 1, so the factor becomes the radius itself: 0.39 at the foot, 0.06
        // at the top. It shrinks Y as well, so Y is taken again from the unscaled point, 0.04
        // higher.
        var coil = Route.Helix(1, 0.34f, turns: 2.25f, stepsPerTurn: 8)
            .Select(point => (point * float.Lerp(0.39f, 0.06f, point.Y / 0.34f)) with { Y = point.Y + 0.04f });
        var cream = (Shape.Tube(t => 0.155f - 0.04f * t, 5, coil) + Shape.Cone(0.4f, 0.4f, sides: 6))
            .Painted(Color.Hex(0xFFC9DC).Unlit(0.4f), Enamel);
        var cherry = Shape.Sphere(0.15f, sides: 8, rows: 5).Painted(Palette.Juice.Unlit(0.3f)).At(0, 0.56f, 0);
        var jam = Bead(0.18f, Palette.Juice.Unlit()).At(0, -0.25f, 0);

        return ((paper + sponge).Shaded(0.4f).Filled(jam).Wedges(4, _sponge.Lighter(0.4f).Unlit()) + cream + cherry)
            .Centered();
    }
}
