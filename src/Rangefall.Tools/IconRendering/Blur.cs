namespace Rangefall.Tools.IconRendering;

/// <summary>A box blur in which a pixel counts twice towards itself.</summary>
public static class Blur
{
    /// <param name="radius">How many pixels each arm covers, the middle one included.</param>
    public static Pixmap FastBlur(Pixmap image, int radius, int iterations)
    {
        for (var i = 0; i < iterations; i++)
        {
            image = BlurImage(BlurImage(image, radius, horizontal: true), radius, horizontal: false);
        }

        return image;
    }

    private static Pixmap BlurImage(Pixmap image, int blurSize, bool horizontal) =>
        Pixmap.Of(image.Width, image.Height, (x, y) =>
        {
            var (middle, length) = horizontal ? (x, image.Width) : (y, image.Height);
            var sum = default(PixelSum);
            for (var i = middle; i - middle < blurSize && i < length; i++)
            {
                sum += At(i);
            }

            for (var i = middle; middle - i < blurSize && i >= 0; i--)
            {
                sum += At(i);
            }

            return sum.A > 0 ? sum.Average : sum.Total;

            Color32 At(int place) => horizontal ? image[place, y] : image[x, place];
        });
}
