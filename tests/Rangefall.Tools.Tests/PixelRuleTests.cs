/*
 * Pins down the icon renderer's pixel operations with tiny pictures written as text. Each case
 * names a rule, which is looked up in a table, run on the parsed picture and compared with the
 * expected one. Parse and Print are each other's reverse, apart from letters, which Print writes
 * as hex.
 */
using Rangefall.Tools.IconRendering;

namespace Rangefall.Tools.Tests;

public sealed class PixelRuleTests
{
    // Pictures are written top row first, with a bar between rows. A pixel is a letter, or RRGGBBAA.
    private static readonly Dictionary<string, string> _letters = new()
    {
        ["."] = "00000000",
        ["W"] = "FFFFFFFF",
        ["R"] = "FF0000FF",
        ["G"] = "00FF00FF",
        ["B"] = "0000FFFF",
        ["r"] = "FF000080",
        ["g"] = "00FF0080",
    };

    /// <summary>
    /// Every rule is brought to the same shape, one picture in and one out. Painters given as a
    /// method are built once and shared by all their cases; those inside a lambda are built for
    /// each run.
    /// </summary>
    private static readonly Dictionary<string, Func<Pixmap, Pixmap>> _rules = new()
    {
        ["outline 2"] = new IconPainter(new() { outlineSize = 2 }).OutlineIcon,
        ["outline 3"] = new IconPainter(new() { outlineSize = 3 }).OutlineIcon,
        ["blurred outline"] = new IconPainter(
            new() { outlineSize = 1, blurOutline = true, blurSize = 2, blurIterations = 1 }).OutlineIcon,
        ["blur 1"] = picture => Blur.FastBlur(picture, radius: 1, iterations: 1),
        ["blur 2"] = picture => Blur.FastBlur(picture, radius: 2, iterations: 1),
        ["blur 2 twice"] = picture => Blur.FastBlur(picture, radius: 2, iterations: 2),
        ["blur never"] = picture => Blur.FastBlur(picture, radius: 2, iterations: 0),
        ["fade 4"] = new IconPainter(new() { fadeBottomSize = 4 }).FadeBottom,
        ["halve"] = IconPainter.HalfSize,
        ["no layers"] = picture => new IconPainter(new()).CombineLayers(picture, outline: null),
        ["green outline"] = picture => new IconPainter(new()).CombineLayers(picture, Green("W W r .")),
        ["faded outline"] = picture =>
            new IconPainter(new() { fadeBottom = true, fadeBottomSize = 1 }).CombineLayers(picture, Green("W | W")),
        ["background"] = picture =>
            new IconPainter(new()) { backgroundLayer = Parse("B B g .") }.CombineLayers(picture, outline: null),
        ["foreground"] = picture =>
            new IconPainter(new()) { foregroundLayer = Parse("G g g .") }.CombineLayers(picture, outline: null),
        ["texture"] = picture => Pixmap.Read(picture.ToTexture()),
        ["offset"] = picture => Pixmap.Read(picture.ToTexture(), left: 1, bottom: 1),
    };

    [Theory]
    [InlineData("outline 2", ". . . . . | . . r . . | . . . . .", ". . W . . | . W W W . | . . W . .")]
    [InlineData("outline 3", ". . . . R . . . .", ". . W W W W W . .")]
    [InlineData("outline 2", "R . . . . . | . . . . . .", "W . . . . . | W . . . . .")]
    [InlineData("outline 2", ". . . . . . | . . . . . R", ". . . . . W | . . . . . W")]
    [InlineData("outline 2", ". R . . . . . R . .", "W W . . . . W W W .")]
    [InlineData("blurred outline", ". R .", "55555555 80808080 55555555")]
    [InlineData("blur 1", "R r . B", "R r . B")]
    [InlineData("blur 2", ". . R . .", ". 40000040 80000080 40000040 .")]
    [InlineData("blur 2", "R | . | .", "AA0000AA | 40000040 | .")]
    [InlineData("blur 2", "10000000", "40000000")]
    [InlineData("blur 2 twice", "R . .", "87000087 4B00004B 15000015")]
    [InlineData("blur never", "R . .", "R . .")]
    [InlineData("fade 4", "R | R | R | R | R | .", "R | FF0000BF | FF00007F | FF00003F | FF000000 | .")]
    [InlineData("fade 4", "r FF000010 | . R", "FF00003F FF000010 | . FF000000")]
    [InlineData("fade 4", ". | .", ". | .")]
    [InlineData("no layers", "R r .", "R 80000040 .")]
    [InlineData("green outline", "r . . .", "R G 00800040 .")]
    [InlineData("faded outline", "R | .", "R | .")]
    [InlineData("background", "R r . r", "R 80007FFF g 800000FF")]
    [InlineData("foreground", "R R . R", "G 7F8000FF 008000FF R")]
    [InlineData("halve", "R R R . | R R B .", "R 40004080")]
    [InlineData("texture", "R g | . B", "R g | . B")]
    [InlineData("offset", "R G | W B", ". . | G .")]
    public void A_rule_gives_exactly_these_pixels_and_leaves_its_input_alone(string rule, string before, string after)
    {
        var picture = Parse(before);

        // The expected text is parsed and printed too, so that "R" and "FF0000FF" count as equal.
        Assert.Equal(Print(Parse(after)), Print(_rules[rule](picture)));
        // Parses the text again, since the picture itself is what the rule might have changed.
        Assert.Equal(Print(Parse(before)), Print(picture));
    }

    private static Pixmap Green(string text)
    {
        var outline = Parse(text);
        // Recolours the parsed picture in place, so the letters in the text matter only for their
        // alpha.
        IconPainter.SetOutlineColor(outline, new Color(0, 1, 0, 0.1f));
        return outline;
    }

    private static Pixmap Parse(string text)
    {
        var rows = text.Split(" | ").Select(row => row.Split(' ')).ToList();
        return Pixmap.Of(rows[0].Length, rows.Count, (x, y) =>
        {
            // Row 0 of a Pixmap is the bottom one but the text starts at the top, so y = 0 takes
            // the last row. Each row needs at least as many words as the first.
            var word = rows[^(y + 1)][x];
            // A word that is no known letter is taken as hex itself. Letters are case-sensitive:
            // "R" is opaque and "r" half clear.
            var bytes = Convert.FromHexString(_letters.GetValueOrDefault(word, word));
            return new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
        });
    }

    /// <summary>
    /// Cuts the pixels into rows, bottom row first, and turns them round to match the order of the
    /// text.
    /// </summary>
    private static string Print(Pixmap picture) => string.Join(" | ", picture.Pixels.Chunk(picture.Width).Reverse()
        .Select(row => string.Join(' ', row.Select(Print))));

    private static string Print(Color32 pixel) => Convert.ToHexString([pixel.R, pixel.G, pixel.B, pixel.A]);
}
