namespace Rangefall.Engine.Ui;

/// <summary>Something that a canvas draws in its node's rectangle, beneath the node's children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle keeps the pointer from what lies beneath, as a card or a dimmer must.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size that the graphic would like, given that much width, which may be infinite.</summary>
    public abstract Vector2 PreferredSize(float maxWidth);

    /// <summary>Paints in the node's own space. The painter does not apply <see cref="Color"/>.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>Says that the preferred size has changed.</summary>
    protected void InvalidateLayout() => Node?.InvalidateLayout();
}
