namespace Rangefall.Engine.Tests;

/// <summary>A running engine for each test, and a journal of the callbacks that its probes get.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _journal = [];

    protected TestRuntime Engine { get; set; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string line) => _journal.Add(line);

    /// <summary>What was noted since the last call, in one line.</summary>
    protected string TakeJournal()
    {
        var lines = string.Join(' ', _journal);
        _journal.Clear();
        return lines;
    }

    /// <summary>A component that notes each callback as "name.callback", and may do something in one of them.</summary>
    protected Component Probe(string name, string? on = null, Action<Node>? act = null) =>
        new Reporter((callback, node) =>
        {
            Note($"{name}.{callback}");
            if (callback == on)
            {
                act?.Invoke(node);
            }
        });

    protected Node Probed(string name, string? on = null, Action<Node>? act = null) =>
        new Node(name).With(Probe(name, on, act));

    private sealed class Reporter(Action<string, Node> report) : Component
    {
        protected override void OnCreate() => report("create", Node);

        protected override void OnEnable() => report("enable", Node);

        protected override void OnStart() => report("start", Node);

        protected override void OnPhysicsStep() => report("step", Node);

        protected override void OnFrame() => report("frame", Node);

        protected override void OnLateFrame() => report("late", Node);

        protected override void OnApplicationPause(bool isPaused) => report(isPaused ? "pause" : "resume", Node);

        protected override void OnApplicationQuit() => report("quit", Node);

        protected override void OnDisable() => report("disable", Node);

        protected override void OnDestroy() => report("destroy", Node);
    }
}
