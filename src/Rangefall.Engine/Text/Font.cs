using System.Text;

namespace Rangefall.Engine.Text;

/// <summary>
/// A chain of faces, in which the later ones supply what the earlier ones lack. Faces that are made for a language
/// come last, and among them the current language's comes first.
/// </summary>
public sealed class Font(params FontFace[] faces)
{
    private string? _orderedFor;
    private FontFace[] _ordered = [];

    private FontFace[] Faces
    {
        get
        {
            if (_orderedFor != Localization.Language)
            {
                _orderedFor = Localization.Language;
                _ordered = [.. faces.OrderBy(face => face.Language is null ? 0 : face.Language == _orderedFor ? 1 : 2)];
            }

            return _ordered;
        }
    }

    /// <summary>The characters of the text that no face can show, each once.</summary>
    public string MissingFrom(string text) => string.Concat(
        text.EnumerateRunes()
            .Where(rune => !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && GlyphOf(rune, faces[0]).IsMissing)
            .Distinct());

    /// <summary>The first face that has all the letters of a word, so that no word is a patchwork of faces.</summary>
    internal FontFace FaceFor(ReadOnlySpan<Letter> word)
    {
        foreach (var face in Faces)
        {
            var hasAll = true;
            foreach (ref readonly var letter in word)
            {
                hasAll &= !Rune.IsLetter(letter.Rune) || !face.GlyphOf(letter.Rune.Value).IsMissing;
            }

            if (hasAll)
            {
                return face;
            }
        }

        return faces[0];
    }

    internal Glyph GlyphOf(Rune character, FontFace preferred)
    {
        var code = Rune.IsWhiteSpace(character) || Rune.IsControl(character) ? ' ' : character.Value;
        var glyph = preferred.GlyphOf(code);
        for (var i = 0; glyph.IsMissing && i < faces.Length; i++)
        {
            glyph = Faces[i].GlyphOf(code);
        }

        return glyph;
    }
}
