using System.Runtime.InteropServices;

namespace Rangefall.Engine.Text;

/// <summary>Sets a text in glyphs and lines. It keeps its memory, so setting another text allocates nothing.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a capital as a share of the size. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.71f;

    /// <summary>What rounding may add to a length that was measured to fit exactly.</summary>
    public const float Tolerance = 0.01f;

    private const int UsualLength = 16;

    private readonly List<Letter> _letters = new(UsualLength);
    private TextStyle _style = null!;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The size of the lines as they were last broken, with room for the outline at their ends.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line, and was cut.</summary>
    public bool HasCutWord { get; private set; }

    /// <summary>The room that the outline takes at either end of a line.</summary>
    public float Margin => (_style.Outline?.Width ?? 0) * _style.Size;

    /// <summary>Chooses the glyphs. <see cref="BreakLines"/> then places them.</summary>
    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool obeyTags)
    {
        _style = style;
        _letters.Clear();
        RichText.Read(text, style.Size, obeyTags, _letters);
        for (var rest = Letters; !rest.IsEmpty;)
        {
            var length = 1;
            while (length < rest.Length && Joins(rest[length - 1]) && Joins(rest[length]))
            {
                length++;
            }

            ShapeWord(rest[..length]);
            rest = rest[length..];
        }
    }

    public void BreakLines(float width)
    {
        (Size, HasCutWord) = (Vector2.Zero, false);
        var rest = Letters;
        do
        {
            var length = Accompanied(rest, CountFitting(rest, width - 2 * Margin + Tolerance));
            AddLine(rest[..length]);
            rest = rest[length..];
        }
        while (!rest.IsEmpty);
    }

    // A character of Chinese or Japanese that would end its paragraph alone on a line takes another one along.
    private static int Accompanied(Span<Letter> letters, int length)
    {
        if (length == letters.Length || letters[length - 1].EndsLine || !IsLone(letters[length..]))
        {
            return length;
        }

        for (var i = length - 1; i > 0; i--)
        {
            if (LineBreaks.IsAllowed(letters[i - 1], letters[i]))
            {
                return i;
            }
        }

        return length;
    }

    // Whether the rest of the paragraph is one character of a script without spaces, and what hangs on to it.
    private static bool IsLone(Span<Letter> rest)
    {
        var count = 0;
        foreach (var letter in rest)
        {
            if (letter.EndsLine)
            {
                break;
            }

            if (!letter.IsBlank && LineBreaks.MayStartLine(letter.Rune)
                && (!LineBreaks.StandsAlone(letter.Rune) || ++count > 1))
            {
                return false;
            }
        }

        return count == 1;
    }

    private static bool Joins(Letter letter) => !letter.IsBlank && !LineBreaks.StandsAlone(letter.Rune);

    private void ShapeWord(Span<Letter> word)
    {
        var face = _style.Font.FaceFor(word);
        for (var i = 0; i < word.Length; i++)
        {
            ref var letter = ref word[i];
            var glyph = letter.Glyph = _style.Font.GlyphOf(letter.Rune, face);

            // Outlines grow into a space from both sides, and would close it.
            letter.Advance = glyph.Advance * letter.Size + (letter.IsBlank ? Margin : 0);
            if (i > 0 && word[i - 1].Glyph.Face == glyph.Face)
            {
                word[i - 1].Advance += glyph.Face.KerningBetween(word[i - 1].Glyph, glyph) * letter.Size;
            }
        }
    }

    private int CountFitting(Span<Letter> letters, float width)
    {
        var (used, lastBreak) = (0f, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].EndsLine)
            {
                return i + 1;
            }

            used += letters[i].Advance;
            lastBreak = i > 0 && LineBreaks.IsAllowed(letters[i - 1], letters[i]) ? i : lastBreak;
            if (used > width && i > 0 && !letters[i].IsBlank)
            {
                HasCutWord |= lastBreak == 0;
                return lastBreak == 0 ? i : lastBreak;
            }
        }

        return letters.Length;
    }

    private void AddLine(Span<Letter> line)
    {
        var (pen, width, size) = (0f, 0f, line.IsEmpty ? _style.Size : 0);
        foreach (ref readonly var letter in line)
        {
            pen += letter.Advance;
            width = letter.IsBlank ? width : pen;
            size = MathF.Max(size, letter.Size);
        }

        var next = new Vector2(0, Size.Y + size * (_style.LineHeight + CapHeight) / 2);
        foreach (ref var letter in line)
        {
            (letter.Pen, letter.LineWidth) = (next, width);
            next.X += letter.Advance;
        }

        Size = new Vector2(MathF.Max(Size.X, width + 2 * Margin), Size.Y + size * _style.LineHeight);
    }
}
