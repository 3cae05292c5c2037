/*
 * Walks the text once from left to right, turning each character into a letter with the size and
 * colour on top of two stacks, which TryObey pushes and pops as tags open and close. The stacks
 * are static and cleared at the start of Read, so calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Rangefall.Engine.Text;

/// <summary>
/// Turns a text into letters, obeying <c>&lt;size=60&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> (or RRGGBBAA) up to their
/// closing tags. Anything else in angle brackets is shown as it stands.
/// </summary>
internal static class RichText
{
    private const string SizeTag = "size=";
    private const string ColorTag = "color=#";
    private const int LargestSize = 500;

    private static readonly Stack<float> _sizes = [];
    private static readonly Stack<Color> _colors = [];

    public static void Read(ReadOnlySpan<char> text, float size, bool obeyTags, List<Letter> letters)
    {
        _sizes.Clear();
        _colors.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            // Without a '>' IndexOf gives -1 and length becomes 0. "<size=60>" has length 9 and
            // passes "size=60" on. For a refused tag only the '<' becomes a letter here, and the
            // rest is read as text.
            length = obeyTags && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length == 0 || !TryObey(rest[1..(length - 1)]))
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var color = _colors.Count > 0 ? _colors.Peek() : (Color?)null;
                letters.Add(new Letter(rune, index, _sizes.Count > 0 ? _sizes.Peek() : size, color));
            }
        }
    }

    /// <summary>
    /// A closing tag with nothing open fails to pop, and so is shown.
    /// </summary>
    private static bool TryObey(ReadOnlySpan<char> tag) => tag switch
    {
        "/size" => _sizes.TryPop(out _),
        "/color" => _colors.TryPop(out _),
        _ when tag.StartsWith(SizeTag) => TryPushSize(tag[SizeTag.Length..]),
        _ => tag.StartsWith(ColorTag) && TryPushColor(tag[ColorTag.Length..]),
    };

    private static bool TryPushSize(ReadOnlySpan<char> digits)
    {
        if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var size) || size is < 1 or > LargestSize)
        {
            return false;
        }

        _sizes.Push(size);
        return true;
    }

    private static bool TryPushColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // With eight digits the last two are the opacity: 20406080 gives colour 204060 and 128 /
        // 255, about 0.5.
        _colors.Push(hex.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f));
        return true;
    }
}
