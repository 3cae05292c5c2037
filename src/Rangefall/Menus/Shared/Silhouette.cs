namespace Rangefall.Menus.Shared;

/// <summary>Blacks out the model of something that the player has yet to get.</summary>
public static class Silhouette
{
    /// <summary>Black with a breath of ink, so that the shape keeps a hint of its facets.</summary>
    public static Color Color { get; } = Color.Hex(0x120F2C);

    public static Texture Texture { get; } = Texture.Filled(1, 1, Color);

    public static void SetTexture(this IEnumerable<MeshView> views, Texture texture)
    {
        foreach (var view in views)
        {
            view.Material = view.Material with { Texture = texture };
        }
    }
}
