namespace Rangefall.Data.Tables;

/// <summary>The numbers of a gun, a bullet or the player, by key. A key that was never set reads 0.</summary>
public sealed class IntAttribute<TKey>
    where TKey : struct, Enum
{
    public const float PercentBase = 100;

    private readonly Dictionary<TKey, int> _values;

    public IntAttribute() => _values = [];

    public IntAttribute(IEnumerable<KeyValuePair<TKey, int>> values) => _values = new(values);

    public IReadOnlyCollection<TKey> Keys => _values.Keys;

    public int this[TKey key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value;
    }

    /// <summary>Reads the columns that are named exactly like a key, letter case included.</summary>
    public static IntAttribute<TKey> ParseFromCsv(CsvRow row) => new(
        Enum.GetValues<TKey>()
            .Where(key => row.HasExactly(key.ToString()))
            .Select(key => KeyValuePair.Create(key, row.Int(key.ToString()))));

    /// <summary>A whole percentage as a fraction: 25 gives 0.25.</summary>
    public float GetPercentValue(TKey key) => this[key] / PercentBase;

    public void Add(IntAttribute<TKey> other)
    {
        foreach (var (key, value) in other._values)
        {
            this[key] += value;
        }
    }

    /// <summary>Replaces everything in this set with what the other holds.</summary>
    public void Copy(IntAttribute<TKey> other)
    {
        if (other != this)
        {
            Clear();
            Add(other);
        }
    }

    public void ResetZero()
    {
        foreach (var key in _values.Keys)
        {
            _values[key] = 0;
        }
    }

    public void Clear() => _values.Clear();

    public IntAttribute<TKey> Clone() => new(_values);

    public Dictionary<TKey, int>.Enumerator GetEnumerator() => _values.GetEnumerator();
}
