/*
 * Builds a row of icicles and a single snowflake, once each, when the class is first used. Static
 * initialisers run from top to bottom, so _lengths stands above Icicles, whose painting reads it.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>The ice that grows over the screen while the clock is frozen.</summary>
public static class FrostSprites
{
    private const float Pitch = 40;

    // Short in the middle, where the score stands.
    private static readonly float[] _lengths =
        [250, 150, 196, 104, 138, 70, 48, 36, 44, 34, 58, 84, 142, 108, 204, 140, 236];

    /// <summary>A fringe as wide as the screen.</summary>
    public static Sprite Icicles { get; } = Sketch.Sprite(Screen.Width, 260, sketch =>
    {
        // Longest first: the roots are about 58 units wide but 40 apart, so a short icicle has to
        // be painted over its longer neighbours to stay visible.
        foreach (var (index, length) in _lengths.Index().OrderByDescending(icicle => icicle.Item))
        {
            var x = index * Pitch;
            sketch.Fill(
                    Figure.Path($"M-27 -4 H27 L13 {length * 0.45f} L0 {length} L-12 {length * 0.5f} Z")
                        .Grown(2).Moved(x, 0),
                    Brush.Down(Color.White, Palette.Ice, Palette.Ice.Lighter(0.3f)))
                .Fill(
                    Figure.Path($"M6 -4 H27 L13 {length * 0.45f} L0 {length} Z").Moved(x, 0),
                    Palette.Cobalt.WithAlpha(0.24f));
        }

        // The white caps come last to hide the roots. A length of 250 gives a cap 34 deep.
        for (var index = 0; index < _lengths.Length; index++)
        {
            sketch.Fill(Oval(index * Pitch, 0, 34, 9 + _lengths[index] / 10), Color.White);
        }
    });

    public static Sprite Flake { get; } = Sketch.Sprite(128, 128, sketch =>
    {
        // One arm is drawn upwards from the centre and repeated every 60 degrees.
        var flake = Line("M64 64 V9 M50 17 L64 29 L78 17 M53 37 L64 46 L75 37", 5.5f).Around(6, 64, 64);
        sketch.Fill(flake.Grown(2.5f), Palette.Cobalt.WithAlpha(0.45f)).Fill(flake, Color.White);
    });
}
