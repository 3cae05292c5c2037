namespace Rangefall.Engine.Ui;

/// <summary>A whole texture, such as a photograph, cropped so that it fills its node's rectangle undistorted.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>Without one, nothing is drawn.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Which part the crop keeps, from (0, 0) for the top left to (1, 1) for the bottom right.</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        if (Texture is { } texture && !Node.Rect.IsEmpty)
        {
            var scale = Node.Size / new Vector2(texture.Width, texture.Height);
            var kept = scale / MathF.Max(scale.X, scale.Y);
            painter.Quad(texture, Node.Rect, new Rect((Vector2.One - kept) * Focus, kept), Color);
        }
    }
}
