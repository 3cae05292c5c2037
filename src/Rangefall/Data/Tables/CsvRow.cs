/*
 * Gives typed access to the cells of one row, finding each through the shared header. Numbers and
 * item lists go through Parse, which turns a failed conversion into an error that carries the
 * file, line and column. The constructor first makes sure that the row is as long as the header,
 * so any index the header returns fits the cells.
 */
using System.Globalization;

namespace Rangefall.Data.Tables;

/// <summary>One row of a table, read by column name. A bad cell is reported with its file, line and column.</summary>
public sealed class CsvRow
{
    private readonly CsvHeader _header;
    private readonly int _line;
    private readonly string[] _cells;

    internal CsvRow(CsvHeader header, int line, string[] cells)
    {
        (_header, _line, _cells) = (header, line, cells);
        if (cells.Length != header.Count)
        {
            // Names the first column without a partner: with a header of 5, a row of 3 cells
            // reports the fourth column, and a row of 7 reports "6".
            throw Error(
                header.NameOf(Math.Min(cells.Length, header.Count)),
                $"the row has {cells.Length} cells, but the header has {header.Count}");
        }
    }

    public bool Has(string column) => _header.Has(column);

    /// <summary>
    /// The lookup ignores letter case, so the header's own spelling is compared as well: a column
    /// "damage" satisfies Has("Damage") but not this.
    /// </summary>
    public bool HasExactly(string column) => Has(column) && _header.NameOf(_header.IndexOf(column)) == column;

    public string Text(string column) => _cells[_header.IndexOf(column)];

    public int Int(string column) => Parse(column, "a whole number", SimpleItemNum.ParseNumber);

    public float Float(string column) =>
        Parse(column, "a number", cell => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture));

    public bool Bool(string column) => Int(column) != 0;

    /// <summary>
    /// The number is not checked against the members of the enum.
    /// </summary>
    public T EnumByNumber<T>(string column)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Int(column));

    public T EnumByName<T>(string column, StringComparison comparison = StringComparison.Ordinal)
        where T : struct, Enum
    {
        var cell = Text(column);
        var names = Enum.GetNames<T>();
        // Matching against the names first refuses a cell such as "2", which Enum.Parse alone
        // would accept as a number.
        return Array.Find(names, name => name.Equals(cell, comparison)) is { } member
            ? Enum.Parse<T>(member)
            : throw Error(column, $"\"{cell}\" is not one of {string.Join(", ", names)}");
    }

    /// <summary>A file name without its folder and extension.</summary>
    public string SoundName(string column) => Path.GetFileNameWithoutExtension(Text(column).Replace('\\', '/'));

    public List<SimpleItemNum> Items(string column) =>
        Parse(column, "a list like 1:20=5:200", SimpleItemNum.ParseSimpleItemList);

    public BadContentException Error(string column, string problem) => new(_header.File, _line, column, problem);

    public override string ToString() => string.Join(',', _cells);

    private T Parse<T>(string column, string expected, Func<string, T> parse)
    {
        var cell = Text(column);
        try
        {
            return parse(cell);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Error(column, $"\"{cell}\" is not {expected}");
        }
    }
}
