namespace Rangefall.Tools.IconRendering;

/// <summary>Pixels added up channel by channel.</summary>
internal readonly record struct PixelSum(int R, int G, int B, int A, int Count)
{
    /// <summary>The sums themselves, as far as a byte holds them.</summary>
    public Color32 Total => DividedBy(1);

    public Color32 Average => DividedBy(Count);

    public static PixelSum operator +(PixelSum sum, Color32 pixel) =>
        new(sum.R + pixel.R, sum.G + pixel.G, sum.B + pixel.B, sum.A + pixel.A, sum.Count + 1);

    private static byte Rounded(int sum, int count) => byte.CreateSaturating((sum + count / 2) / count);

    private Color32 DividedBy(int count) =>
        new(Rounded(R, count), Rounded(G, count), Rounded(B, count), Rounded(A, count));
}
