using System.Runtime.CompilerServices;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>Keeps a copy on the graphics card for each object that is drawn, for as long as the object lives.</summary>
internal sealed class GpuCopies<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> _all = [];
    private int _collections;

    public TCopy this[TSource source] => Find(source) ?? Add(source);

    public TCopy? Find(TSource source) => _copies.TryGetValue(source, out var copy) ? copy : null;

    /// <summary>Frees the copies of collected objects, which a finalizer cannot: it is on the wrong thread.</summary>
    public void FreeOrphans()
    {
        if (_collections == GC.CollectionCount(0))
        {
            return;
        }

        _collections = GC.CollectionCount(0);
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (!_all[i].Source.IsAlive)
            {
                _all[i].Copy.Dispose();
                _all.RemoveAt(i);
            }
        }
    }

    /// <summary>Frees the copy of an object that will not be drawn again; if it is, it gets a new one.</summary>
    public void Free(TSource source)
    {
        if (_copies.TryGetValue(source, out var copy))
        {
            _copies.Remove(source);
            _all.RemoveAt(_all.FindIndex(entry => entry.Copy == copy));
            copy.Dispose();
        }
    }

    /// <summary>Frees the copies that the rule picks out; their objects get new ones when next drawn.</summary>
    public void FreeWhere(Func<TSource, TCopy, bool> isDone)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Source.Target is TSource source && isDone(source, _all[i].Copy))
            {
                _copies.Remove(source);
                _all[i].Copy.Dispose();
                _all.RemoveAt(i);
            }
        }
    }

    private TCopy Add(TSource source)
    {
        var copy = make(source);
        _copies.Add(source, copy);
        _all.Add((new WeakReference(source), copy));
        return copy;
    }
}
