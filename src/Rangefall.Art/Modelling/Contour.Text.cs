/*
 * Turns text into polygons by tracing the glyph outlines of the display typeface. Letters measures
 * and places the glyphs, Trace flattens each path into loops through Extend, and Wound then gives
 * outer loops and holes their opposite directions. Text merges the loops of all letters into one
 * figure.
 */
using Rangefall.Art.Skins;
using SkiaSharp;

namespace Rangefall.Art.Modelling;

public sealed partial class Contour
{
    /// <summary>
    /// Outlines are traced at this size and scaled afterwards, so the detail of a letter does not
    /// depend on the height asked for.
    /// </summary>
    private const float FontSize = 256;
    private const int CurveSteps = 3;

    // In font units. Shorter edges would turn inside out under a chamfer.
    private const float ShortestEdge = 5;

    /// <summary>Text in the game's display type, centred on the origin, with capitals of the given height.</summary>
    public static Contour Text(string text, float height) =>
        new(Letters(text, height).SelectMany(letter => letter.Loops));

    /// <summary>The same text a letter at a time, each in its place.</summary>
    /// <param name="spacing">Extra room between letters, as a share of the height.</param>
    public static IReadOnlyList<Contour> Letters(string text, float height, float spacing = 0)
    {
        using var font = new SKFont(Fonts.DisplayFace.Typeface, FontSize);
        var capital = font.Metrics.CapHeight;
        var (glyphs, gap) = (font.GetGlyphs(text), spacing * capital);
        var widths = font.GetGlyphWidths(glyphs);
        // Half the full width lies left of the origin. Three letters 100 wide with a gap of 10
        // span 320, so they start at -160, -50 and 60.
        var left = -(widths.Sum() + gap * (glyphs.Length - 1)) / 2;
        return
        [
            .. glyphs.Select((glyph, i) =>
            {
                using var path = font.GetGlyphPath(glyph);
                var origin = new Vector2(left + widths[..i].Sum() + gap * i, -capital / 2);
                var loops = Trace(path).ConvertAll(loop => loop.Select(p => (p + origin) * height / capital).ToArray());
                // A loop is a hole if another loop of the same letter encloses its first point, as
                // in an O. The arrays are compared by reference, so a loop is not tested against
                // itself.
                return new Contour(loops.Select(loop => Wound(
                    loop, isHole: loops.Exists(other => other != loop && Tessellation.Encloses(other, loop[0])))));
            }),
        ];
    }

    private static List<List<Vector2>> Trace(SKPath path)
    {
        var (loops, points) = (new List<List<Vector2>>(), new SKPoint[4]);
        // Skia's y runs downwards and a contour's upwards. The buffer is refilled for each verb,
        // with the point where the last one ended at index 0.
        Vector2 Point(int index) => new(points[index].X, -points[index].Y);

        using var verbs = path.CreateRawIterator();
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            if (verb == SKPathVerb.Move)
            {
                loops.Add([Point(0)]);
            }
            else if (verb == SKPathVerb.Line)
            {
                Extend(loops[^1], Point(1));
            }
            else if (verb == SKPathVerb.Quad)
            {
                // Steps run from 1, as the curve's start is already in the loop: t is 1/3, 2/3 and
                // 1.
                foreach (var t in Enumerable.Range(1, CurveSteps).Select(step => (float)step / CurveSteps))
                {
                    var (early, late) = (Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t));
                    Extend(loops[^1], Vector2.Lerp(early, late, t));
                }
            }
        }

        // Fewer than three points enclose no area.
        return loops.FindAll(loop => loop.Count >= 3);
    }

    private static void Extend(List<Vector2> loop, Vector2 point)
    {
        // The first point is checked as well, because the loop closes from its last point back to
        // it.
        if (Vector2.Distance(point, loop[^1]) > ShortestEdge && Vector2.Distance(point, loop[0]) > ShortestEdge)
        {
            loop.Add(point);
        }
    }
}
