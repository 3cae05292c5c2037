using System.Runtime.InteropServices;

namespace Rangefall.Engine.Rendering;

/// <summary>A corner of a triangle in a draw list; its colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>A run of indices that share a texture, and so one draw call.</summary>
public readonly record struct DrawBatch(Texture Texture, int FirstIndex, int IndexCount);

/// <summary>
/// Unlit, double-sided, blended triangles in drawing order: what sprites, glyphs, particles and ribbons become. It is
/// refilled each frame and keeps its memory.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    /// <summary>Adds a convex polygon, given by its corners in order.</summary>
    public void AddPolygon(Texture texture, params ReadOnlySpan<DrawVertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
        {
            _batches.Add(new DrawBatch(texture, _indices.Count, 0));
        }

        var first = _vertices.Count;
        _vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }

        _batches[^1] = _batches[^1] with { IndexCount = _indices.Count - _batches[^1].FirstIndex };
    }

    /// <summary>Adds a sprite around a centre, given the vectors from there to its right edge and to its top.</summary>
    public void AddSprite(Sprite sprite, Vector3 center, Vector3 toRight, Vector3 toTop, Color32 color)
    {
        var (min, max) = (sprite.Uv.Min, sprite.Uv.Max);
        AddPolygon(
            sprite.Texture,
            new DrawVertex(center - toRight + toTop, min, color),
            new DrawVertex(center + toRight + toTop, new Vector2(max.X, min.Y), color),
            new DrawVertex(center + toRight - toTop, max, color),
            new DrawVertex(center - toRight - toTop, new Vector2(min.X, max.Y), color));
    }
}
