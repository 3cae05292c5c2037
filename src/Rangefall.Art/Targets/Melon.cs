/*
 * Nests balls of pith and flesh in a striped rind, adds pips and cuts everything into wedges. The
 * stretch comes last, so that all layers keep their fit.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>A striped watermelon that bursts into red wedges with pips.</summary>
internal static class Melon
{
    private const float Radius = 0.8f;
    /// <summary>
    /// Sets both the number of cuts and the number of pip fans; the pips would miss the cut faces
    /// if the two differed.
    /// </summary>
    private const int Wedges = 6;

    private static readonly Color _rind = Color.Hex(0x74D046);
    private static readonly Color _rindDark = Color.Hex(0x1E8A3E);
    private static readonly Color _pith = Color.Hex(0xF1FBCB);
    private static readonly Color _pip = Color.Hex(0x2B1230);

    public static Model Build()
    {
        var rind = Ball(Radius).Stripes(_rind, _rindDark).Unlit(0.25f).Shaded(0.6f);
        var stalk = Shape.Cone(0.07f, 0.1f, sides: 6, topRadius: 0.05f).Painted(_rindDark).At(0, Radius - 0.02f, 0);
        var pith = Ball(Radius * 0.91f).Painted(_pith.Unlit());
        var flesh = Ball(Radius * 0.79f).Painted(Palette.Juice.Unlit());

        // The pips lie in the planes of the cuts, so that every wedge shows them.
        var pip = Shape.Sphere(0.04f, sides: 6, rows: 4).Scaled(1, 1.9f, 1).AlongX().At(Radius * 0.5f, 0, 0);
        // A fan holds five pips at -60, -30, 0, 30 and 60 degrees, all 0.4 from the centre and so
        // well inside the flesh, whose radius is 0.632.
        var pips = Model.Group(5, i => pip.Turned(0, 0, (i - 2) * 30)).Around(Wedges).Painted(_pip.Unlit());

        return (rind + stalk)
            .Filled(pith, flesh, pips)
            .Wedges(Wedges, inside: Color.Hex(0x2FA043).Unlit())
            .Scaled(0.98f, 1.06f, 0.98f);
    }

    /// <summary>
    /// Equal sides and rows give the layers matching facets, so a smaller ball stays inside a
    /// larger one.
    /// </summary>
    private static Model Ball(float radius) => Shape.Sphere(radius, sides: 18, rows: 9);
}
