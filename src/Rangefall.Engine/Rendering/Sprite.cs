namespace Rangefall.Engine.Rendering;

/// <summary>Distances from the four sides of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the insets take from a width and a height.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);
}

/// <summary>A picture to draw: a part of a texture, and the size that it has on the screen by nature.</summary>
/// <param name="Uv">The part of the texture, from 0 to 1, measured from its top left corner.</param>
/// <param name="Border">The rim, in screen units, that keeps its size when the sprite is stretched.</param>
public sealed record Sprite(Texture Texture, Rect Uv, Vector2 Size, Insets Border = default)
{
    public static Sprite White { get; } = Of(Texture.White);

    /// <summary>The whole of a texture, a screen unit to a pixel.</summary>
    public static Sprite Of(Texture texture) =>
        new(texture, new Rect(0, 0, 1, 1), new Vector2(texture.Width, texture.Height));
}
