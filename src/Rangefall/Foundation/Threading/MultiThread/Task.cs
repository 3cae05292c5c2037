namespace Rangefall.Foundation.Threading.MultiThread;

/// <summary>Blocking work for a pool thread. Its result must go back through a main-thread queue.</summary>
public sealed class Task
{
    public WaitCallback? WaitCallback { get; init; }

    public object? Param { get; init; }

    public static void RunTask(Task? task)
    {
        if (task?.WaitCallback is { } callback)
        {
            // An exception that left a pool thread would end the process.
            ThreadPool.QueueUserWorkItem(_ => Log.Guard(() => callback(task.Param)));
        }
    }
}
