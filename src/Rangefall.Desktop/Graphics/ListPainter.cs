using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>
/// Collects sprites, glyphs, particles and ribbons, and draws them with one call for each run of a texture; on the
/// screen, with one for each texture wherever their order allows.
/// </summary>
internal sealed unsafe class ListPainter(Device device) : IDisposable
{
    private readonly Shader _shader = new("unlit.vert", "unlit.frag");
    private readonly GpuTriangles _triangles = new(new(3), new(2), VertexField.Color);
    private readonly FlatBatches _flat = new();

    public DrawList List { get; } = new();

    /// <summary>Whether the screen's runs are drawn in their order, one call each, as the world's are.</summary>
    public bool KeepsScreenOrder { get; set; }

    /// <summary>Draws what the list has collected for the screen, where nothing hides behind anything.</summary>
    public void FlushFlat(in Matrix4x4 toClipSpace)
    {
        if (KeepsScreenOrder || List.Batches.Length < 2)
        {
            Flush(toClipSpace);
            return;
        }

        _flat.Regroup(List);
        Draw(toClipSpace, Features.None, _flat.Indices, _flat.Batches);
    }

    /// <summary>Draws what the list has collected, and empties it.</summary>
    public void Flush(in Matrix4x4 toClipSpace, Features features = Features.None) =>
        Draw(toClipSpace, features, List.Indices, List.Batches);

    public void Dispose() => _triangles.Dispose();

    private void Draw(in Matrix4x4 toClipSpace, Features features, ReadOnlySpan<int> indices,
        ReadOnlySpan<DrawBatch> batches)
    {
        if (indices.IsEmpty)
        {
            return;
        }

        DrawCounts.List(quads: indices.Length / 6, calls: batches.Length);
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);

        // Sprites and ribbons fade out towards their edges, so one sample a pixel looks the same, and spares a software
        // renderer most of the blending in a sheet of several.
        Gl.Disable(Gl.Multisample);
        _triangles.Fill(List.Vertices, indices, Gl.StreamDraw);
        foreach (var batch in batches)
        {
            _shader.Use(features | device.Bind(batch.Texture)).Set("uTransform", toClipSpace);
            _triangles.Draw(batch.FirstIndex, batch.IndexCount);
        }

        Gl.Enable(Gl.Multisample);
        List.Clear();
    }
}
