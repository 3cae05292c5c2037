using System.Collections.Concurrent;

namespace Rangefall.Art.Sprites;

/// <summary>
/// A small picture, drawn up on a square of 48 units and painted afresh for each size, so that it is always crisp.
/// It is either a pictogram, which is one figure that takes any colour, or a picture with colours of its own.
/// </summary>
public sealed class Icon
{
    public const float Grid = 48;
    public const float Middle = Grid / 2;

    private const float OutlineWidth = 3.2f;

    private readonly ConcurrentDictionary<(float Size, Color Color, bool IsInked), Sprite> _sprites = [];
    private readonly Action<Sketch, Color, bool> _paint;

    /// <summary>A pictogram. It keeps 4 units clear of the square's sides, for an outline.</summary>
    public Icon(Color color, Func<Figure> figure)
    {
        Color = color;
        _paint = (sketch, fill, isInked) =>
            _ = isInked ? sketch.Inked(figure(), fill, OutlineWidth) : sketch.Fill(figure(), fill);
    }

    /// <summary>A picture, which looks the same in whatever colour it is asked for.</summary>
    public Icon(Action<Sketch> paint) => _paint = (sketch, _, _) => paint(sketch);

    /// <summary>The colour that a pictogram has on cream.</summary>
    public Color Color { get; } = Color.White;

    /// <summary>The icon in its own colour, or in another.</summary>
    public Sprite Flat(float size, Color? color = null) => Get(size, color ?? Color, isInked: false);

    /// <summary>The icon in white, or in a colour, inside an outline of ink: for coloured and busy grounds.</summary>
    public Sprite Inked(float size, Color? color = null) => Get(size, color ?? Color.White, isInked: true);

    private Sprite Get(float size, Color color, bool isInked) => _sprites.GetOrAdd(
        (size, color, isInked),
        static (look, paint) => Sketch.Sprite(
            look.Size, look.Size, sketch => paint(sketch.Zoom(look.Size / Grid), look.Color, look.IsInked)),
        _paint);
}
