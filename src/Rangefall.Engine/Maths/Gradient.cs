namespace Rangefall.Engine.Maths;

/// <summary>Colours that blend into each other along a line from 0 to 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static Gradient White { get; } = Even(Color.White);

    /// <summary>The colours at equal distances.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color At(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
            {
                var (from, to) = (stops[i - 1], stops[i]);
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.At, to.At, t));
            }
        }

        return stops[^1].Color;
    }
}
