using System.Runtime.InteropServices;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>Where one copy of a mesh lies, and its tint, as mesh.vert takes them when it draws many at once.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Matrix4x4 Model, Color Tint);

/// <summary>
/// A buffer of <see cref="MeshInstance"/>s, refilled for each mesh that is drawn many times over. It goes with the
/// window's context.
/// </summary>
internal sealed unsafe class GpuInstances
{
    // The shader's inputs after the mesh's own: four for the columns of the matrix, then the tint.
    private const int FirstInput = 5;
    private const int Inputs = 5;

    private readonly int _buffer = Gl.Create(Gl.GenBuffers);

    public void Fill(ReadOnlySpan<MeshInstance> instances)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Fill(Gl.ArrayBuffer, instances, Gl.StreamDraw);
    }

    /// <summary>Feeds the instances to the inputs of the vertex layout that is bound, one a copy.</summary>
    public void Attach()
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        for (var i = 0; i < Inputs; i++)
        {
            Gl.EnableVertexAttribArray(FirstInput + i);
            Gl.VertexAttribPointer(FirstInput + i, 4, Gl.Float, 0, sizeof(MeshInstance), i * sizeof(Vector4));
            Gl.VertexAttribDivisor(FirstInput + i, 1);
        }
    }

    /// <summary>Leaves the vertex layout that is bound as it was, for the draws of a single copy.</summary>
    public static void Detach()
    {
        for (var i = 0; i < Inputs; i++)
        {
            Gl.DisableVertexAttribArray(FirstInput + i);
        }
    }
}
