namespace Rangefall.Engine.Rendering;

/// <summary>How something is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn, beyond the paint of its vertices.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the paint.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Multiplies the paint, by the vertices' texture coordinates.</summary>
    public Texture? Texture { get; init; }

    public Blend Blend { get; init; }

    public bool IsFogged { get; init; } = true;

    public bool IsDoubleSided { get; init; }
}
