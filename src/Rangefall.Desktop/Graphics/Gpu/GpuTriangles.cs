/*
 * Holds indexed triangles in a vertex array with a vertex and an index buffer, and draws them
 * whole or in part. The constructor fixes how a vertex is laid out; Fill may then replace the
 * content repeatedly, because the layout refers to the buffers and not to their data. Vertices
 * passed to Fill must match the declared fields byte for byte. Drawing needs only the vertex array
 * bound, as it remembers the inputs and the index buffer.
 */
namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>One field of a vertex: that many floats, or the four bytes of a colour.</summary>
internal readonly record struct VertexField(int Count, bool IsColor = false)
{
    public static VertexField Color => new(4, IsColor: true);

    /// <summary>
    /// In bytes: a colour takes one per channel, so 4, while three floats take 12.
    /// </summary>
    public int Size => IsColor ? Count : Count * sizeof(float);
}

/// <summary>Vertices and their indices on the graphics card.</summary>
internal sealed unsafe class GpuTriangles : IDisposable
{
    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Create(Gl.GenBuffers);
    private readonly int _indices = Gl.Create(Gl.GenBuffers);

    /// <param name="fields">In the order of the vertex's own fields, which is that of the shader's inputs.</param>
    public GpuTriangles(params VertexField[] fields)
    {
        Bind();
        var (stride, offset) = (fields.Sum(field => field.Size), 0);
        foreach (var (index, field) in fields.Index())
        {
            // Colour bytes are normalized, so 255 reaches the shader as 1.0.
            var (type, isNormalized) = field.IsColor ? (Gl.UnsignedByte, (byte)1) : (Gl.Float, (byte)0);
            Gl.EnableVertexAttribArray(index);
            Gl.VertexAttribPointer(index, field.Count, type, isNormalized, stride, offset);
            offset += field.Size;
        }
    }

    public static GpuTriangles Of(Mesh mesh)
    {
        // Offsets come to 0, 12, 24, 32 and 36, with a stride of 40. These take inputs 0 to 4,
        // just below the first that GpuInstances uses.
        var triangles = new GpuTriangles(new(3), new(3), new(2), VertexField.Color, new(1));
        triangles.Fill(mesh.Vertices, mesh.Indices, Gl.StaticDraw);
        return triangles;
    }

    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, int usage)
        where TVertex : unmanaged
    {
        Bind();
        Gl.Fill(Gl.ArrayBuffer, vertices, usage);
        Gl.Fill(Gl.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(_layout);
        // OpenGL wants the start in bytes: index 6 begins at byte 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    /// <summary>Draws the triangles once for each of the instances.</summary>
    public void Draw(int firstIndex, int indexCount, GpuInstances instances, int count)
    {
        Gl.BindVertexArray(_layout);
        instances.Attach();
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), count);
        GpuInstances.Detach();
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _layout);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    private void Bind()
    {
        // The vertex array comes first, since the index buffer's binding is recorded in whichever
        // one is bound.
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
    }
}
