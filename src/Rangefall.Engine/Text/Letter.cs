using System.Text;

namespace Rangefall.Engine.Text;

/// <summary>One character of a laid-out text. Lengths are at full size, before any shrinking.</summary>
/// <param name="Index">Where it stands in the source text.</param>
/// <param name="Color">The colour that a tag gave it.</param>
internal record struct Letter(Rune Rune, int Index, float Size, Color? Color)
{
    public Glyph Glyph { get; set; } = null!;

    public float Advance { get; set; }

    /// <summary>The pen: x from the start of the line, y down from the top of the text to the baseline.</summary>
    public Vector2 Pen { get; set; }

    /// <summary>The width of the line that it stands in.</summary>
    public float LineWidth { get; set; }

    public readonly bool IsBlank => Rune.IsWhiteSpace(Rune) || Rune.IsControl(Rune);

    public readonly bool EndsLine => Rune.Value == '\n';
}
