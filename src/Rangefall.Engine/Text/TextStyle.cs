namespace Rangefall.Engine.Text;

/// <summary>A line around letters; its width, and how much lower it is repeated, are shares of their size.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);

/// <summary>How a text looks.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>When set, the letters fade from <see cref="Color"/> at their top to this at their foot.</summary>
    public Color? FootColor { get; init; }

    public TextOutline? Outline { get; init; }

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color, Color? footColor = null) =>
        this with { Color = color, FootColor = footColor };
}
