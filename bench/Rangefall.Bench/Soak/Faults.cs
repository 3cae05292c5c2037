namespace Rangefall.Bench.Soak;

/// <summary>What went wrong in one case: the game's error lines, and whatever a check adds.</summary>
internal sealed class Faults : ILogSink
{
    private const int MostPrinted = 3;

    // A close that overtakes its window, and a board that is asked too fast: the game says so, and copes.
    private readonly List<string> _harmless = ["Window is loading", "Too Many Requests"];
    private readonly OrderedDictionary<string, string> _found = [];

    /// <summary>Says what was going on, to be printed with a fault.</summary>
    public Func<string> Circumstances { get; set; } = () => "";

    public bool IsEmpty => _found.Count == 0;

    /// <summary>Has a game log here.</summary>
    public RuntimeOptions Watch(RuntimeOptions options) => options with { Log = this };

    /// <summary>Lets the error lines pass that begin with one of these.</summary>
    public void Allow(params string[] beginnings) => _harmless.AddRange(beginnings);

    public void Add(string fault)
    {
        lock (_found)
        {
            _found.TryAdd(fault, Circumstances());
        }
    }

    public void Write(LogSeverity severity, string message)
    {
        if (severity == LogSeverity.Error && !_harmless.Exists(message.StartsWith))
        {
            Add(message);
        }
    }

    public void Print(string name)
    {
        foreach (var (fault, circumstances) in _found.Take(MostPrinted))
        {
            Console.Error.WriteLine($"{name}: {fault}\n   while: {circumstances}");
        }
    }
}
