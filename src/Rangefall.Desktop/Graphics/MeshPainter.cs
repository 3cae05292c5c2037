using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>Draws lit meshes, and the lines around them.</summary>
internal sealed unsafe class MeshPainter(Device device)
{
    private const int OutlineCopies = 12;

    // For each sample of a pixel, since a flush costs a pass over all of them.
    private const int TrianglesPerFlush = 3000;

    // As a share of the picture's shorter side.
    private const float OutlineWidth = 0.009f;

    private readonly Shader _lit = new("mesh.vert", "mesh.frag");
    private readonly Shader _outline = new("outline.vert", "unlit.frag");
    private int _trianglesQueued;

    public void Draw(MeshView meshView, in Queued place, Features features)
    {
        var isSolid = place.IsSolid;
        var (material, model) = (meshView.Material, meshView.Node.WorldMatrix);
        var isMirrored = model.GetDeterminant() < 0;
        Gl.Switch(Gl.Blend, !isSolid);
        Gl.Switch(Gl.CullFace, !material.IsDoubleSided);
        Gl.DepthMask(isSolid ? (byte)1 : (byte)0);
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);

        if (material.IsFogged && Atmosphere.Fog.Maximum > 0 && place.FarSide > Atmosphere.Fog.Start)
        {
            features |= Features.Fogged;
        }

        var program = _lit.Use(features | device.Bind(material.Texture));
        program.Set("uModel", model);
        program.Set("uTint", material.Tint * meshView.Tint);
        program.Set(
            "uStyle", new Vector4(isSolid ? 1 : 0, material.Blend == Blend.Additive ? 1 : 0, isMirrored ? -1 : 1, 0));
        DrawTriangles(meshView.Mesh);
    }

    /// <summary>
    /// Stamps the silhouette in a ring, flat behind the mesh. Growing the mesh along its normals would be cheaper, but
    /// tears faceted models apart at their edges.
    /// </summary>
    public void DrawOutline(in View view, MeshView meshView, Color color, float distance, Features features)
    {
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(1);

        var program = _outline.Use(features);
        program.Set("uModel", meshView.Node.WorldMatrix);
        program.Set("uTint", color.WithAlpha(1));
        var (width, height) = view.Size;
        var reach = new Vector2(2f / width, 2f / height) * Math.Min(width, height) * OutlineWidth;
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            program.Set("uShift", new Vector4(reach * new Vector2(cos, sin), view.ClipDepthAt(distance), 0));
            DrawTriangles(meshView.Mesh);
        }
    }

    private void DrawTriangles(Mesh mesh)
    {
        device.Meshes[mesh].Draw(0, mesh.Indices.Length);
        DrawCounts.Mesh(mesh.TriangleCount);

        // A software renderer places triangles on this thread, and its other threads paint none until they are told.
        _trianglesQueued += mesh.TriangleCount;
        if (device.IsSoftware && _trianglesQueued >= TrianglesPerFlush * QualityProfile.Current.Samples)
        {
            _trianglesQueued = 0;
            Gl.Flush();
        }
    }
}
