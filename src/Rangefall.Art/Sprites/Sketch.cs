using SkiaSharp;

namespace Rangefall.Art.Sprites;

/// <summary>The sheet on which one sprite is painted, figure over figure.</summary>
public sealed class Sketch
{
    private const float LeastDensity = 1;
    private const float MostDensity = 2;

    private const int PageSize = 1024;

    private static readonly Atlas _atlas = new(PageSize);

    private readonly SKCanvas _canvas;

    private Sketch(SKCanvas canvas) => _canvas = canvas;

    /// <summary>Pixels to a unit of the screen, enough for the largest that the window can become.</summary>
    public static float Density => Math.Clamp(Screen.LargestPixelScale, LeastDensity, MostDensity);

    /// <summary>
    /// A sprite of that size, painted when it is first drawn. Its room is never given back, so keep the sprite.
    /// </summary>
    /// <param name="border">The rim that keeps its size when the sprite is stretched.</param>
    /// <param name="density">Pixels to a unit, if not the window's: less will do for something large and soft.</param>
    /// <param name="atlas">Where to keep it, if not with the sprites of the menus.</param>
    public static Sprite Sprite(
        float width, float height, Action<Sketch> paint, Insets border = default, float? density = null,
        Atlas? atlas = null)
    {
        var pixels = density ?? Density;
        var (across, down) = ((int)MathF.Ceiling(width * pixels), (int)MathF.Ceiling(height * pixels));
        var sprite = (atlas ?? _atlas).Add(across, down, canvas =>
        {
            canvas.Scale(across / width, down / height);
            paint(new Sketch(canvas));
        });
        return sprite with { Size = new Vector2(width, height), Border = border };
    }

    public Sketch Fill(Figure figure, Brush brush) => Draw(figure, brush, margin: 0);

    /// <summary>Fills the figure and a margin around it: the backing that shows as an outline.</summary>
    public Sketch Spread(Figure figure, float margin, Brush brush) => Draw(figure, brush, margin);

    /// <summary>Fills the figure inside an outline of ink.</summary>
    public Sketch Inked(Figure figure, Brush brush, float outline = 3) =>
        Spread(figure, outline, Palette.Ink).Fill(figure, brush);

    /// <summary>Lays a sheen of white over the figure.</summary>
    public Sketch Gloss(Figure figure, float strength = 0.22f) => Fill(figure, Color.White.WithAlpha(strength));

    /// <summary>Makes the units of whatever is painted next that much larger.</summary>
    public Sketch Zoom(float scale)
    {
        _canvas.Scale(scale);
        return this;
    }

    private Sketch Draw(Figure figure, Brush brush, float margin)
    {
        using var shader = brush.ShaderFor(figure);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (margin > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * margin);
        _canvas.DrawPath(figure.Contours, paint);
        return this;
    }
}
