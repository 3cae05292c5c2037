namespace Rangefall.Foundation;

/// <summary>The event bus that carries the battle's flow, the task counters and signals between windows.</summary>
public sealed class GlobalNofitier
{
    /// <summary>Raised for every event: each subscriber picks out the ids it cares for.</summary>
    public event Action<GlobalEvent, GlobalEventArgs>? OnEvent;

    public static GlobalNofitier Instance { get; private set; } = new();

    /// <summary>Calls the subscribers at once and in order, so one that throws stops this send.</summary>
    public void Send(GlobalEvent e, GlobalEventArgs args = default) => OnEvent?.Invoke(e, args);

    internal static void Reset() => Instance = new GlobalNofitier();
}
