/*
 * Opens the window hidden, sizes and dresses it, and only then shows it. Raylib's warnings come to
 * a callback that is installed first, because they are how a missing display or OpenGL version is
 * noticed; those end the process, and others are logged. The monitor can be measured only once a
 * window exists, so fitting to it comes after opening.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rangefall.Desktop.Hosting;
using Raylib_cs;

namespace Rangefall.Desktop.Windowing;

/// <summary>Opens Raylib's window, or ends the process with the reason why there can be none.</summary>
internal static unsafe class NativeWindow
{
    // Leaves room for the title bar and a task bar.
    private const float MonitorShare = 0.88f;
    private const float SmallestScale = 0.25f;
    private const float ScaleStep = 0.25f;
    private const string NoDisplayWarning = "GLFW: Failed to initialize GLFW";

    // The numbers are the toolkit's for a missing API, version and pixel format.
    private static readonly string[] _noOpenGlWarnings =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Open(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Must precede InitWindow, whose warnings are the ones that tell of a failed start.
        Raylib.SetTraceLogCallback(&OnRaylibWarning);

        // Only macOS measures windows in anything but true pixels.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow
            | ConfigFlags.HiddenWindow
            | ConfigFlags.AlwaysRunWindow
            | (options.FrameCap is null ? 0 : ConfigFlags.VSyncHint)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        var smallest = PixelSize.OfScreen.Scaled(SmallestScale);
        // Without a requested size this is provisional, and FitMonitor replaces it while the
        // window is still hidden.
        var opening = options.Size ?? smallest;
        Raylib.InitWindow(opening.Width, opening.Height, options.Title);
        // Otherwise Raylib would take Escape as a request to close the window, and the game uses
        // that key.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(smallest.Width, smallest.Height);
        if (options.Size is null)
        {
            FitMonitor();
        }

        // Taken from the whole monitor, not from the opening size, since the window can be resized
        // later.
        Screen.LargestPixelScale = new Letterbox(MonitorRoom()).Scale;

        if (options.Icon is { } icon)
        {
            SetIcon(icon);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    private static void SetIcon(Texture icon)
    {
        // Pins the pixels, so that the garbage collector cannot move them while native code reads
        // them.
        fixed (Color32* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static void FitMonitor()
    {
        var room = MonitorRoom();
        var scale = MathF.Max(new Letterbox(room).Scale * MonitorShare, SmallestScale);
        // From 1 upwards the scale drops to a quarter step: a monitor scale of 1.5 gives 1.32,
        // then 1.25. Below 1 it stays as it is, so 0.9 gives 0.792.
        var size = PixelSize.OfScreen.Scaled(scale < 1 ? scale : MathF.Floor(scale / ScaleStep) * ScaleStep);
        // The monitor's own position is added because, with several monitors, its corner need not
        // be at the desktop's origin.
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor())
            + new Vector2(room.Width - size.Width, room.Height - size.Height) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static PixelSize MonitorRoom()
    {
        var monitor = Raylib.GetCurrentMonitor();
        return new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    // After any of these Raylib goes on without a window and crashes, and no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // The text arrives as a C format with its arguments, and has to be put together before it
        // can be matched.
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.StartsWith(NoDisplayWarning, StringComparison.Ordinal))
        {
            // Exit does not return, so control never goes back into Raylib.
            Environment.Exit(FailureNotice.CannotStart("there is no display to open its window on."));
        }

        // Once the window is ready, the same texts no longer mean a failed start and are just
        // logged.
        if (!Raylib.IsWindowReady() && _noOpenGlWarnings.Any(warning.Contains))
        {
            Environment.Exit(FailureNotice.CannotStart("the graphics driver does not offer OpenGL 3.3."));
        }

        Log.Info(warning);
    }
}
