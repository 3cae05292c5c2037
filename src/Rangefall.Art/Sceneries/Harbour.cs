/*
 * Puts the harbour scenery together: Build calls the builders in the other parts of this class and
 * sorts their models by role. Each call builds them all afresh. The colours here are shared by
 * windows, lamps, bulbs and glints.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>The second background: a lamplit quay at night, across the water from a town.</summary>
internal static partial class Harbour
{
    private static readonly Color _shadow = Color.Hex(0x150C40, alpha: 0.45f);
    private static readonly Color _amber = Color.Hex(0xFFD98A);
    private static readonly Color _cyan = Color.Hex(0x8AE6FF);
    private static readonly Color _pink = Color.Hex(0xFF9AE4);
    /// <summary>
    /// Must stay below the three colours: static fields are set in textual order, and above them it
    /// would hold their defaults. Between parts of a class that order is not defined, so other
    /// parts read it only inside methods.
    /// </summary>
    private static readonly Color[] _lampColors = [_amber, _pink, _cyan];

    public static Scenery Build() => new()
    {
        Light = new Daylight(
            Color.Hex(0x7C7C68),
            new Vector3(0.35f, 0.5f, -0.8f),
            new Ambient(Color.Hex(0xA4ACE4), Color.Hex(0x9C7CB8))),
        Fog = new Fog(Color.Hex(0x4A3CA0), Start: 22, End: 150, Maximum: 0.9f),
        SkyColors = new Gradient(
            (0, Color.Hex(0xF07AA8)),
            (0.05f, Color.Hex(0xE070B0)),
            (0.11f, Color.Hex(0x9C54B4)),
            (0.19f, Color.Hex(0x5C40AA)),
            (0.3f, Color.Hex(0x38349A)),
            (0.44f, Color.Hex(0x232C86)),
            (0.7f, Color.Hex(0x151C5A)),
            (1, Color.Hex(0x0A0F36))),
        ShadowTint = _shadow,
        Still =
        [
            Boards() + Bollards() + Cargo() + Clutter(),
            Water() + Town() + Crane() + Lighthouse(),
            Reflections(),
            QuayGlows(),
        ],
        Heavens =
        [
            Moon() + NightClouds() + Lantern(),
            Lights.Stars(count: 190, downTo: 520, seed: 2) + MoonGlow(),
            LanternGlow(),
        ],
        SearchLights = [.. SearchLights()],
        MovingParts = [Ship(), Load(), Buoy(), LighthouseBeam(), .. Glints(), .. Crates(), .. Sparkles()],
    };
}
