namespace Rangefall.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the material's tint for this one view; free to change every frame.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Marks scenery that does not move, which the renderer may keep as a picture between frames. Point lights pass
    /// it by, and what is see-through of it lies behind everything that moves.
    /// </summary>
    public bool IsStill { get; init; }

    /// <summary>The colour of a line around the silhouette, if there is one.</summary>
    public Color? Outline { get; set; }
}
