using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>A table that keeps a list of rows under each id, in the order of the file.</summary>
public class GroupedTable<TRow>(Func<CsvRow, TRow> parse, Func<TRow, int> idOf) : CsvTemplateReader
{
    private readonly Dictionary<int, List<TRow>> _groups = [];

    public IEnumerable<TRow> Rows => _groups.Values.SelectMany(group => group);

    public IReadOnlyList<TRow>? Get(int id) => _groups.GetOrDefault(id);

    public override void OnCsvRead(IEnumerable<CsvRow> rows)
    {
        _groups.Clear();
        foreach (var row in rows)
        {
            Add(parse(row));
        }
    }

    public virtual void Add(TRow row) => _groups.GetOrAdd(idOf(row)).Add(row);
}
