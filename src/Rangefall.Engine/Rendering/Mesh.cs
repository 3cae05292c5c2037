using System.Runtime.InteropServices;

namespace Rangefall.Engine.Rendering;

/// <summary>A corner of a mesh's triangle.</summary>
/// <param name="Color">The paint, with straight alpha.</param>
/// <param name="Emission">
/// 0 takes the light and 1 shows the paint as it is. Towards 2 it burns brighter, and still scenery gets a halo.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, float Emission);

/// <summary>
/// Triangles that never change. A triangle (a, b, c) faces along Cross(b - a, c - a), which on the screen makes its
/// front run clockwise.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    public bool Glows { get; } = vertices.Any(vertex => vertex.Emission > 1);
}
