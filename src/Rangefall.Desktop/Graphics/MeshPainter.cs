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
    private readonly GpuInstances _copies = new();
    private MeshInstance[] _instances = new MeshInstance[16];
    private int _trianglesQueued;

    /// <summary>Whether two places in the queue can be drawn as copies of one mesh in a single call.</summary>
    public static bool AreAlike(in Queued first, in Queued other) =>
        first.IsSolid && other.IsSolid
        && first.Drawable is MeshView a && other.Drawable is MeshView b
        && a.Mesh == b.Mesh && a.Material == b.Material
        && IsMirrored(a) == IsMirrored(b) && IsFogged(a, first) == IsFogged(b, other);

    /// <summary>Draws places that are all alike, as copies of one mesh if there are several.</summary>
    public void Draw(ReadOnlySpan<Queued> places, Features features)
    {
        var place = places[0];
        var meshView = (MeshView)place.Drawable;
        var isSolid = place.IsSolid;
        var material = meshView.Material;
        var isMirrored = IsMirrored(meshView);
        Gl.Switch(Gl.Blend, !isSolid);
        Gl.Switch(Gl.CullFace, !material.IsDoubleSided);
        Gl.DepthMask(isSolid ? (byte)1 : (byte)0);
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);

        if (IsFogged(meshView, place))
        {
            features |= Features.Fogged;
        }

        if (places.Length > 1)
        {
            features |= Features.Instanced;
        }

        var program = _lit.Use(features | device.Bind(material.Texture));
        program.Set(
            "uStyle", new Vector4(isSolid ? 1 : 0, material.Blend == Blend.Additive ? 1 : 0, isMirrored ? -1 : 1, 0));
        if (places.Length == 1)
        {
            program.Set("uModel", meshView.Node.WorldMatrix);
            program.Set("uTint", material.Tint * meshView.Tint);
            DrawTriangles(meshView.Mesh);
            return;
        }

        if (_instances.Length < places.Length)
        {
            Array.Resize(ref _instances, Math.Max(places.Length, 2 * _instances.Length));
        }

        for (var i = 0; i < places.Length; i++)
        {
            var copy = (MeshView)places[i].Drawable;
            _instances[i] = new MeshInstance(copy.Node.WorldMatrix, material.Tint * copy.Tint);
        }

        _copies.Fill(_instances.AsSpan(0, places.Length));
        DrawTriangles(meshView.Mesh, places.Length);
    }

    /// <summary>
    /// Stamps the silhouette in a ring, flat behind the mesh. Growing the mesh along its normals would be cheaper, but
    /// tears faceted models apart at their edges. The faces that the mesh shows cover all of its silhouette, and moving
    /// them across the screen turns none of them round, so the others are left out as the mesh leaves them.
    /// </summary>
    public void DrawOutline(in View view, MeshView meshView, Color color, float distance, Features features)
    {
        Gl.Disable(Gl.Blend);
        Gl.Switch(Gl.CullFace, !meshView.Material.IsDoubleSided);
        Gl.FrontFace(IsMirrored(meshView) ? Gl.CounterClockwise : Gl.Clockwise);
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

    private static bool IsMirrored(MeshView meshView) => meshView.Node.WorldMatrix.GetDeterminant() < 0;

    private static bool IsFogged(MeshView meshView, in Queued place) =>
        meshView.Material.IsFogged && Atmosphere.Fog.Maximum > 0 && place.FarSide > Atmosphere.Fog.Start;

    private void DrawTriangles(Mesh mesh, int copies = 1)
    {
        if (copies == 1)
        {
            device.Meshes[mesh].Draw(0, mesh.Indices.Length);
        }
        else
        {
            device.Meshes[mesh].Draw(0, mesh.Indices.Length, _copies, copies);
        }

        DrawCounts.Mesh(mesh.TriangleCount, copies);

        // A software renderer places triangles on this thread, and its other threads paint none until they are told.
        _trianglesQueued += mesh.TriangleCount * copies;
        if (device.IsSoftware && _trianglesQueued >= TrianglesPerFlush * QualityProfile.Current.Samples)
        {
            _trianglesQueued = 0;
            Gl.Flush();
        }
    }
}
