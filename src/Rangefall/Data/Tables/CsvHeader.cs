namespace Rangefall.Data.Tables;

/// <summary>The names of a table's columns, which are found in any letter case.</summary>
internal sealed class CsvHeader
{
    private readonly Dictionary<string, int> _indices = new(StringComparer.OrdinalIgnoreCase);
    private readonly string[] _names;
    private readonly int _line;

    public CsvHeader(string file, int line, string[] cells)
    {
        File = file;
        _line = line;
        _names = [.. cells.Select((name, index) => name.Length > 0 ? name : $"Column{index}")];
        foreach (var (index, name) in _names.Index())
        {
            if (!_indices.TryAdd(name, index))
            {
                throw new BadContentException(file, line, name, "the header names this column twice");
            }
        }
    }

    public string File { get; }

    public int Count => _names.Length;

    public bool Has(string column) => _indices.ContainsKey(column);

    public int IndexOf(string column) => _indices.TryGetValue(column, out var index)
        ? index
        : throw new BadContentException(File, _line, column, "the header lacks this column");

    /// <summary>A column's name, or its number when it lies beyond the header.</summary>
    public string NameOf(int index) => index < Count ? _names[index] : $"{index + 1}";
}
