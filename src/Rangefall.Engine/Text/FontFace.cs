using SkiaSharp;

namespace Rangefall.Engine.Text;

/// <summary>A character's shape in one face, and how far it moves the pen, as a share of the text's size.</summary>
internal sealed record Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>One font file of the content, read when a text first needs it.</summary>
/// <param name="language">The language whose forms it shows, among faces that share characters.</param>
public sealed class FontFace(string path, string? language = null)
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<int, Glyph> _glyphs = [];

    public string? Language => language;

    /// <summary>Characters that the face has, but leaves to the next in the chain.</summary>
    public string Omits { get; init; } = "";

    public SKTypeface Typeface => field ??= Load(path);

    private SKFont Measurer => field ??= AtSize(MeasuringSize);

    private Kerning Kerning =>
        field ??= new Kerning(Typeface.TryGetTableData(Kerning.TableTag, out var table) ? table : []);

    internal Glyph GlyphOf(int character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            var id = Omits.Contains(char.ConvertFromUtf32(character)) ? default : Measurer.GetGlyph(character);
            _glyphs[character] = glyph = new Glyph(this, id, Measurer.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    internal float KerningBetween(Glyph left, Glyph right) =>
        (float)Kerning.Between(left.Id, right.Id) / Typeface.UnitsPerEm;

    /// <summary>The glyph's contours in pixels, with the pen at the origin and y downwards.</summary>
    internal SKPath Trace(Glyph glyph, float size)
    {
        using var font = AtSize(size);
        return font.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    private static SKTypeface Load(string path)
    {
        using var data = SKData.CreateCopy(Resources.LoadBytes(path) ?? []);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"'{path}' is not a font.");
    }

    private SKFont AtSize(float size) =>
        new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
