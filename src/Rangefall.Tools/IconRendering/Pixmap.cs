namespace Rangefall.Tools.IconRendering;

/// <summary>A picture as the icon rules see it: straight alpha and the bottom row first, unlike a texture.</summary>
public sealed class Pixmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Color32[] Pixels { get; } = new Color32[width * height];

    public ref Color32 this[int x, int y] => ref Pixels[y * width + x];

    public static Pixmap Of(int width, int height, Func<int, int, Color32> pixelAt)
    {
        var picture = new Pixmap(width, height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            picture.Pixels[i] = pixelAt(i % width, i / width);
        }

        return picture;
    }

    /// <summary>Reads a rectangle of the frame's own size from that corner. Beyond the frame it is clear.</summary>
    public static Pixmap Read(Texture frame, int left = 0, int bottom = 0)
    {
        var pixels = frame.Pixels;
        return Of(frame.Width, frame.Height, (x, y) => At(x + left, frame.Height - 1 - y - bottom));

        Color32 At(int column, int row) => column >= 0 && column < frame.Width && row >= 0 && row < frame.Height
            ? Straight(pixels[row * frame.Width + column].ToColor())
            : default;
    }

    public Pixmap Copy() => Of(width, height, (x, y) => this[x, y]);

    public Texture ToTexture()
    {
        var texture = new Texture(width, height);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Color32.Premultiplied(this[i % width, height - 1 - i / width].ToColor());
        }

        return texture;
    }

    private static Color32 Straight(Color color) => color.A > 0 ? Color32.From(color * (1 / color.A)) : default;
}
