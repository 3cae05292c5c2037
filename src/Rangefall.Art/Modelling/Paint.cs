namespace Rangefall.Art.Modelling;

/// <summary>A colour and how it takes the light. Any plain colour is a paint.</summary>
/// <param name="Emission">0 takes the light, 1 shows the colour as it is, and towards 2 it also glows.</param>
public readonly record struct Paint(Color Color, float Emission = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Lerp(Paint from, Paint to, float t) =>
        new(Color.Lerp(from.Color, to.Color, t), float.Lerp(from.Emission, to.Emission, t));
}

/// <summary>Turns colours into paints that are brighter than the light would make them.</summary>
public static class PaintExtensions
{
    extension(Color color)
    {
        public Paint Unlit(float share = 1) => new(color, share);

        public Paint Glowing(float strength = 1) => new(color, 1 + strength);
    }
}
