using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>A table whose rows are found by a key. A later row replaces an earlier one with the same key.</summary>
public class Table<TKey, TRow>(Func<CsvRow, TRow?> parse, Func<TRow, TKey> keyOf) : CsvTemplateReader
    where TKey : notnull
    where TRow : class
{
    private readonly OrderedDictionary<TKey, TRow> _rows = [];

    /// <summary>The key's column, for a table in which a repeated key is an error.</summary>
    public string? UniqueColumn { get; init; }

    public IReadOnlyDictionary<TKey, TRow> DataDictionary => _rows;

    /// <summary>The rows in the order of the file.</summary>
    public IReadOnlyList<TRow> Rows => _rows.Values;

    public TRow? Get(TKey key) => _rows.GetOrDefault(key);

    /// <summary>Any row, or null when the table is empty.</summary>
    public TRow? GetRandomOne() => MyUtils.RandomOne(Rows);

    public override void OnCsvRead(IEnumerable<CsvRow> rows)
    {
        Clear();
        foreach (var cells in rows)
        {
            if (parse(cells) is not { } row)
            {
                continue;
            }

            if (UniqueColumn is not null && _rows.ContainsKey(keyOf(row)))
            {
                throw cells.Error(UniqueColumn, $"an earlier row already has the id {keyOf(row)}");
            }

            Add(row);
        }
    }

    public virtual void Add(TRow row) => _rows[keyOf(row)] = row;

    protected virtual void Clear() => _rows.Clear();
}
