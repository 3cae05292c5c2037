namespace Rangefall.Desktop.Graphics;

/// <summary>How much a frame drew: what the bench compares the renderer with.</summary>
/// <param name="Meshes">Meshes drawn, each copy of an outline's ring counted.</param>
/// <param name="Triangles">The triangles of those meshes.</param>
/// <param name="Quads">Sprites, glyphs, particles and pieces of ribbon, in the world and on the screen.</param>
/// <param name="InterfaceQuads">Those of them that the screen's canvases drew.</param>
/// <param name="InterfacePixels">The window's pixels that those cover, counted again where they overlap.</param>
/// <param name="Calls">Draw calls.</param>
/// <param name="Passes">Pictures drawn whole: the world into a sheet, a sheet resolved, a shader over an area.</param>
/// <param name="Compiled">Shaders compiled, which happens when a feature is first seen.</param>
public record struct FrameCounts(
    int Meshes, int Triangles, int Quads, int InterfaceQuads, int InterfacePixels, int Calls, int Passes, int Compiled);

/// <summary>Counts what the renderer draws, a frame at a time.</summary>
public static class DrawCounts
{
    private static FrameCounts _counting;

    /// <summary>The counts of the last frame drawn.</summary>
    public static FrameCounts Last { get; private set; }

    /// <summary>Counts one call that draws copies of a mesh.</summary>
    internal static void Mesh(int triangles, int copies)
    {
        _counting.Meshes += copies;
        _counting.Triangles += triangles * copies;
        _counting.Calls++;
    }

    internal static void List(int quads, int calls)
    {
        _counting.Quads += quads;
        _counting.Calls += calls;
    }

    internal static void Interface(DrawList list)
    {
        _counting.InterfaceQuads += list.Indices.Length / 6;
        _counting.InterfacePixels += (int)(AreaOf(list) * Screen.PixelScale * Screen.PixelScale);
    }

    internal static void Pass(bool draws = false)
    {
        _counting.Passes++;
        _counting.Calls += draws ? 1 : 0;
    }

    internal static void Compile() => _counting.Compiled++;

    internal static void EndFrame() => (Last, _counting) = (_counting, default);

    // In the screen's units.
    private static float AreaOf(DrawList list)
    {
        var vertices = list.Vertices;
        var indices = list.Indices;
        var twice = 0f;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (b, c) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            twice += MathF.Abs(b.X * c.Y - b.Y * c.X);
        }

        return twice / 2;
    }
}
