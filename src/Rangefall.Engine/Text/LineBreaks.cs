using System.Text;

namespace Rangefall.Engine.Text;

/// <summary>
/// Where a line may end: after a space or a hyphen, and almost anywhere in Chinese and Japanese, though never before
/// closing punctuation or a small kana, after opening punctuation, or inside a number and the unit after it.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»›…‥’”‐〜、。・」』】》〉〕〗〙〟ーぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ"
        + "！％），．：；？］｝～｡｣､･ｰ";

    private const string NeverLast = "([{«‹‘“「『【《〈〔〖〘〝（［｛｢＄￥\u00A0\u202F";

    public static bool IsAllowed(Letter before, Letter after) =>
        !after.IsBlank
        && MayStartLine(after.Rune)
        && !IsAmong(NeverLast, before.Rune)
        && !(Rune.IsDigit(before.Rune) && (Rune.IsDigit(after.Rune) || StandsAlone(after.Rune)))
        && (before.IsBlank
            || (before.Rune.Value == '-' && Rune.IsLetter(after.Rune))
            || StandsAlone(before.Rune)
            || StandsAlone(after.Rune));

    /// <summary>Whether the character may begin a line, rather than hang on to the one before it.</summary>
    public static bool MayStartLine(Rune rune) => !IsAmong(NeverFirst, rune);

    /// <summary>Whether the character is of a script that puts no spaces between its words.</summary>
    public static bool StandsAlone(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsAmong(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);
}
