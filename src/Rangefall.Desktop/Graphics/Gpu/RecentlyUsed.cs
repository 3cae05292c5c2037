namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>Makes a thing for each key on first use, and disposes of it when nobody has asked for a while.</summary>
internal sealed class RecentlyUsed<TKey, TValue>(Func<TKey, TValue> make, int framesKept)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUse)> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    /// <summary>The keys of what is kept now.</summary>
    public Dictionary<TKey, (TValue Value, long LastUse)>.KeyCollection Keys => _entries.Keys;

    /// <summary>What is kept for a key, looked at without counting as a use.</summary>
    public TValue Peek(TKey key) => _entries[key].Value;

    /// <param name="isGone">Whether nobody can ask for a key again, so that its thing goes at once.</param>
    public void EndFrame(Func<TKey, bool>? isGone = null)
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUse > framesKept || (isGone?.Invoke(key) ?? false))
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
