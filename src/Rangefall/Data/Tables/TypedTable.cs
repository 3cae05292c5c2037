using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>A table whose rows are found by id, and also listed by type.</summary>
public sealed class TypedTable<TType, TRow>(Func<CsvRow, TRow> parse, Func<TRow, int> idOf, Func<TRow, TType> typeOf)
    : Table<int, TRow>(parse, idOf)
    where TType : notnull
    where TRow : class
{
    private readonly Dictionary<TType, List<TRow>> _byType = [];

    /// <summary>The rows of a type in the order of the file; empty when there are none.</summary>
    public IReadOnlyList<TRow> GetByType(TType type) => _byType.GetOrDefault(type) ?? [];

    public override void Add(TRow row)
    {
        base.Add(row);
        _byType.GetOrAdd(typeOf(row)).Add(row);
    }

    protected override void Clear()
    {
        base.Clear();
        _byType.Clear();
    }
}
