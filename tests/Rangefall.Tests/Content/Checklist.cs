using System.Runtime.CompilerServices;

namespace Rangefall.Tests.Content;

/// <summary>A test that reports every fault that it finds, and not only the first.</summary>
public abstract class Checklist : IDisposable
{
    private readonly List<string> _faults = [];

    public void Dispose()
    {
        EndGame();
        GC.SuppressFinalize(this);
        Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
    }

    protected abstract void EndGame();

    /// <summary>Notes a fault in the words of the condition that failed, and goes on.</summary>
    protected void Check(object? subject, bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
        {
            _faults.Add($"{subject}: expected {rule}");
        }
    }
}
