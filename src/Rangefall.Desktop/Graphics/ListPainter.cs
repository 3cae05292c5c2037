using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>Collects sprites, glyphs, particles and ribbons, and draws them with one call for each texture.</summary>
internal sealed unsafe class ListPainter(Device device) : IDisposable
{
    private readonly Shader _shader = new("unlit.vert", "unlit.frag");
    private readonly GpuTriangles _triangles = new(new(3), new(2), VertexField.Color);

    public DrawList List { get; } = new();

    /// <summary>Draws what the list has collected, and empties it.</summary>
    public void Flush(in Matrix4x4 toClipSpace, Features features = Features.None)
    {
        if (List.Indices.IsEmpty)
        {
            return;
        }

        DrawCounts.List(List);
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        _triangles.Fill(List.Vertices, List.Indices, Gl.StreamDraw);
        foreach (var batch in List.Batches)
        {
            _shader.Use(features | device.Bind(batch.Texture)).Set("uTransform", toClipSpace);
            _triangles.Draw(batch.FirstIndex, batch.IndexCount);
        }

        List.Clear();
    }

    public void Dispose() => _triangles.Dispose();
}
