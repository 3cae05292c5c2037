using System.Collections.Concurrent;

namespace Rangefall.Foundation.Threading;

/// <summary>Actions posted from any thread, which their owner runs on the main thread, one a frame.</summary>
public sealed class AsyncActionManager
{
    private readonly ConcurrentQueue<Action?> _asyncList = new();

    public void RegisterAction(Action? action) => _asyncList.Enqueue(action);

    /// <summary>Runs the oldest action, if there is one. What it throws reaches the caller.</summary>
    public void ExecuteAsyncAction()
    {
        if (_asyncList.TryDequeue(out var action))
        {
            action?.Invoke();
        }
    }
}
