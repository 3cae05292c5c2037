namespace Rangefall.Art.Modelling;

/// <summary>Art by name. Each entry is made on first use, once, on whichever thread asks, and then kept.</summary>
public sealed class Catalog<T>(params (string Name, Func<T> Make)[] entries)
    where T : class
{
    private readonly Dictionary<string, Lazy<T>> _entries =
        entries.ToDictionary(entry => entry.Name, entry => new Lazy<T>(entry.Make), StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<string> Names => _entries.Keys;

    public T this[string name] => _entries[name].Value;

    public T? Find(string name) => _entries.GetValueOrDefault(name)?.Value;

    /// <summary>Makes every entry now, on all cores, so that none is made in the middle of play.</summary>
    public void Warm() => Parallel.ForEach(_entries.Values, entry => _ = entry.Value);

    /// <summary>Makes every entry now, on this thread, for art whose making takes much memory on each thread.</summary>
    public void WarmInTurn()
    {
        foreach (var entry in _entries.Values)
        {
            _ = entry.Value;
        }
    }
}
