using SkiaSharp;

namespace Rangefall.Art.Sprites;

/// <summary>What a figure is filled with: a colour, or colours that fade evenly into each other across it.</summary>
public sealed class Brush
{
    private readonly Func<SKRect, SKShader> _shade;

    private Brush(Func<SKRect, SKShader> shade) => _shade = shade;

    public static implicit operator Brush(Color color) => new(_ => SKShader.CreateColor(ToSkia(color)));

    /// <summary>From the figure's top to its bottom.</summary>
    public static Brush Down(params Color[] colors) => Linear(colors, box => new SKPoint(box.Left, box.Bottom));

    /// <summary>From the figure's left to its right.</summary>
    public static Brush Across(params Color[] colors) => Linear(colors, box => new SKPoint(box.Right, box.Top));

    /// <summary>From the figure's middle to its sides.</summary>
    public static Brush Outwards(params Color[] colors) => new(box => SKShader.CreateRadialGradient(
        new SKPoint(box.MidX, box.MidY), box.Width / 2, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    internal SKShader ShaderFor(Figure figure) => _shade(figure.Contours.TightBounds);

    private static Brush Linear(Color[] colors, Func<SKRect, SKPoint> end) => new(box =>
        SKShader.CreateLinearGradient(box.Location, end(box), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
