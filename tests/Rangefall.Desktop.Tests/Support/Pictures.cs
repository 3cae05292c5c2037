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

    /// <summary>The points of an area at which the colour is as wanted.</summary>
    public static List<Vector2> Find(this Texture picture, Rect area, Func<Color32, bool> isWanted) =>
    [
        .. from y in Enumerable.Range((int)area.Y, (int)area.Height)
           from x in Enumerable.Range((int)area.X, (int)area.Width)
           where isWanted(picture.Pixels[(picture.Height - 1 - y) * picture.Width + x])
           select new Vector2(x, y),
    ];

    public static float Share(this Texture picture, Rect area, Func<Color32, bool> isWanted) =>
        picture.Find(area, isWanted).Count / (area.Width * area.Height);

    public static int CountColors(this Texture picture) => picture.Pixels.Distinct().Count();
}
