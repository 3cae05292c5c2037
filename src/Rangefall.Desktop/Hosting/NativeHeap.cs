using System.Runtime.InteropServices;

namespace Rangefall.Desktop.Hosting;

/// <summary>Tunes the C library's allocator, which the graphics driver lives on.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 256 * 1024 * 1024;

    /// <summary>
    /// A software renderer frees its working memory after each frame. Handing that back to the system and asking for
    /// it again would take longer than the drawing, so it is only handed back when asked, between scenes.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetOption(TrimThreshold, KeptBytes);
            Memory.ReturnNativeRoom = () => _ = Trim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    // Gives back every whole page that is free, in every thread's arena, and not just the top of the main one.
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);
}
