namespace Rangefall.Engine.Scenes;

/// <summary>A list borrowed for the length of a block, so that re-entrant code can work without allocating.</summary>
public readonly struct Scratch<T> : IDisposable
{
    // Inert trees are also built on worker threads.
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Borrow() => new((_spare ??= new()).TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        _spare!.Push(List);
    }
}
