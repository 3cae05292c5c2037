using System.Globalization;

namespace Rangefall.Data.Tables;

/// <summary>A number of one item. In text, "5:200=1:20" is 200 score and 20 gold.</summary>
public readonly record struct SimpleItemNum(int ItemId, int Num)
{
    /// <summary>Reads "id:count". Text without a colon is no pair; a part that is no number throws.</summary>
    public static SimpleItemNum? ParseSimpleItemNum(string itemString) =>
        itemString.Split(':') is [var id, var num, ..] ? new SimpleItemNum(ParseNumber(id), ParseNumber(num)) : null;

    public static List<SimpleItemNum> ParseSimpleItemList(string itemNumString) =>
        [.. itemNumString.Split('=').Select(ParseSimpleItemNum).OfType<SimpleItemNum>()];

    internal static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
