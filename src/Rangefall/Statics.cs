namespace Rangefall;

/// <summary>
/// The one place where everything that the game keeps in static members goes back to how a process starts.
/// </summary>
internal static class Statics
{
    public static void Reset()
    {
    }
}
