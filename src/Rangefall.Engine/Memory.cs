namespace Rangefall.Engine;

/// <summary>Hands back to the system the room that a burst of making things left behind.</summary>
public static class Memory
{
    /// <summary>
    /// What the host does to hand back the room that native code has freed, such as the graphics driver's; with
    /// none, only the collector's heap is given back.
    /// </summary>
    public static Action? ReturnNativeRoom { get; set; }

    /// <summary>
    /// Compacts the collector's heap and gives its empty room back, then the host's. That holds the thread for a
    /// moment, so it belongs where nobody is playing: after art is made, behind a battle's start.
    /// </summary>
    public static void ReturnScratch()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnNativeRoom?.Invoke();
    }
}
