using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Rangefall.Testing;

/// <summary>The engine without a window, on a clock that the test steps at 60 frames a second.</summary>
public partial class TestRuntime : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly RuntimeOptions _options;

    /// <param name="configure">Changes what the engine is given, such as its content folder or its renderer.</param>
    public TestRuntime(
        int seed = 1,
        IStorage? storage = null,
        TestLog? log = null,
        Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        Storage = storage ?? new MemoryStorage();
        Log = log ?? new TestLog();
        var options = new RuntimeOptions { Storage = Storage, Log = Log, Seed = seed, Calendar = Calendar };
        _options = configure?.Invoke(options) ?? options;
        Runtime = new Runtime(_options);
    }

    public IStorage Storage { get; }

    public TestLog Log { get; }

    /// <summary>The wall clock. It moves with the frames, and a test may move it further.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));

    public Runtime Runtime { get; private set; }

    /// <summary>Brings a tree to life in the main scene.</summary>
    public T Add<T>(T root)
        where T : Node => SceneLoader.Main.Add(root);

    /// <summary>Brings a component to life on a node of its own.</summary>
    public T Host<T>(T component)
        where T : Component => Add(new Node(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            Log.ThrowOnUnexpectedErrors();
        }
    }

    /// <summary>Lets that much real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails when that takes longer than the seconds given.</summary>
    public void RunUntil(
        Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > within)
            {
                throw new TimeoutException($"Still not so after {within} s: {what}");
            }

            Step();
        }
    }

    /// <summary>The bytes that those frames allocate.</summary>
    public long MeasureAllocation(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Press(Key key)
    {
        Input.ReportKey(key);
        Step();
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public virtual void Restart()
    {
        Runtime.Dispose();
        Runtime = new Runtime(_options);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.ThrowOnUnexpectedErrors();
        Log.ThrowOnMissingErrors();
        GC.SuppressFinalize(this);
    }
}
