namespace Rangefall.Desktop.Tests.Support;

/// <summary>Reads what was drawn.</summary>
internal static class Pictures
{
    private const float Tolerance = 0.02f;

    /// <summary>The colour at a point, counted from the bottom left like the screen's.</summary>
    public static Color At(this Texture picture, Vector2 point) =>
        picture.Pixels[(picture.Height - 1 - (int)point.Y) * picture.Width + (int)point.X].ToColor();

    public static void Shows(this Texture picture, Color expected, Vector2 point)
    {
        var seen = picture.At(point);
        var error = new Vector4(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B, seen.A - expected.A);
        Assert.True(error.Length() < Tolerance, $"Expected {expected} at {point}, but there is {seen}.");
    }

    public static int CountColors(this Texture picture) => picture.Pixels.Distinct().Count();
}
