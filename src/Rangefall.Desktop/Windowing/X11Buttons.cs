using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Rangefall.Desktop.Windowing;

/// <summary>The buttons of a mouse as X numbers them; each notch of the wheel is a press.</summary>
internal enum X11Button : byte
{
    Left = 1,
    Right = 3,
    WheelUp = 4,
    WheelDown = 5,
}

/// <summary>A button that went down or up, at a pixel of the window.</summary>
internal readonly record struct X11ButtonEvent(X11Button Button, bool IsPress, Vector2 Pixel);

/// <summary>
/// Overhears the button events of an X display as Xlib decodes them. Raylib keeps only each button's latest state,
/// which loses a tap on a touch pad, and it does not export the callbacks of the toolkit below it.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int EventTypeMask = 0x7F;

    private static readonly ConcurrentQueue<X11ButtonEvent> _events = new();
    private static delegate* unmanaged<nint, nint, WireEvent*, int> _decode;

    /// <summary>Starts listening to the display of the open window, if that is an X display.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        _events.Clear();
        _decode = SetDecoder(display, ButtonPress, &Overhear);
        SetDecoder(display, ButtonRelease, &Overhear);
        return true;
    }

    public static bool TryTake(out X11ButtonEvent buttonEvent) => _events.TryDequeue(out buttonEvent);

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        var isPress = (wire->Type & EventTypeMask) == ButtonPress;
        _events.Enqueue(new X11ButtonEvent(wire->Button, isPress, new Vector2(wire->X, wire->Y)));
        return _decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> decode);

    // The layout is the X protocol's.
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    private readonly record struct WireEvent(
        [field: FieldOffset(0)] byte Type,
        [field: FieldOffset(1)] X11Button Button,
        [field: FieldOffset(24)] short X,
        [field: FieldOffset(26)] short Y);
}
