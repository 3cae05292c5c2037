using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>
/// The part of OpenGL 3.3 that the renderer calls. Raylib's own drawing layer has no multisampled textures or uniform
/// blocks, so we borrow the entry points that it loaded for its window.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8((nint)GetString(Renderer))!.Contains("llvmpipe");

    /// <summary>Points each function at the entry point of its name. The window must be open.</summary>
    public static void Load()
    {
        var raylib = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        foreach (var function in typeof(Gl).GetProperties().Where(property => property.PropertyType.IsFunctionPointer))
        {
            function.SetValue(null, *(nint*)NativeLibrary.GetExport(raylib, $"glad_gl{function.Name}"));
        }
    }

    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>Gives the buffer that is bound to the target a new content.</summary>
    public static void Fill<T>(int target, ReadOnlySpan<T> content, int usage)
        where T : unmanaged
    {
        fixed (T* first = content)
        {
            BufferData(target, content.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Clears the colour and the depth of whatever is being drawn to.</summary>
    public static void ClearTo(Color32 color)
    {
        var (red, green, blue, alpha) = color.ToColor();
        ClearColor(red, green, blue, alpha);
        DepthMask(1);
        Clear(ColorBufferBit | DepthBufferBit);
    }
}
