namespace Rangefall.Tools.IconRendering;

/// <summary>The rules by which a rendered picture becomes an icon, pixel by pixel.</summary>
public sealed class IconPainter(IconSettings settings)
{
    private const byte Opaque = byte.MaxValue;

    public Pixmap? backgroundLayer { get; init; }

    public Pixmap? foregroundLayer { get; init; }

    /// <summary>Gives every pixel that colour, and leaves it its own alpha.</summary>
    public static void SetOutlineColor(Pixmap outline, Color color)
    {
        var paint = Color32.From(color);
        foreach (ref var pixel in outline.Pixels.AsSpan())
        {
            pixel = paint with { A = pixel.A };
        }
    }

    public static Pixmap HalfSize(Pixmap icon) => Pixmap.Of(icon.Width / 2, icon.Height / 2, (x, y) =>
    {
        var (left, bottom) = (2 * x, 2 * y);
        var lower = default(PixelSum) + icon[left, bottom] + icon[left + 1, bottom];
        return (lower + icon[left, bottom + 1] + icon[left + 1, bottom + 1]).Average;
    });

    /// <summary>The silhouette in white, grown by a cross around each of its pixels.</summary>
    public Pixmap OutlineIcon(Pixmap icon)
    {
        var (width, size, white) = (icon.Width, settings.outlineSize, Color32.From(Color.White));
        var outline = new Pixmap(width, icon.Height);
        for (var i = 0; i < icon.Pixels.Length; i++)
        {
            for (var k = 0; k < size && icon.Pixels[i].A > 0; k++)
            {
                // The columns keep an arm out of the next row, and so stop it short near the picture's sides.
                Mark(i + k, (i + k) % width > size);
                Mark(i - k, (i - k) % width < width - size);
                Mark(i - width * k);
                Mark(i + width * k);
            }
        }

        return settings.blurOutline ? Blur.FastBlur(outline, settings.blurSize, settings.blurIterations) : outline;

        void Mark(int index, bool isAllowed = true)
        {
            if (isAllowed && index >= 0 && index < outline.Pixels.Length)
            {
                outline.Pixels[index] = white;
            }
        }
    }

    /// <summary>A copy that is clear in the lowest row of its figure, and grows opaque from there.</summary>
    public Pixmap FadeBottom(Pixmap icon)
    {
        var faded = icon.Copy();
        var first = Array.FindIndex(icon.Pixels, pixel => pixel.A > 0);
        var lowest = first < 0 ? icon.Height : first / icon.Width;
        for (var step = 0; step < settings.fadeBottomSize && lowest + step < icon.Height; step++)
        {
            var ramp = (byte)(step * Opaque / settings.fadeBottomSize);
            foreach (ref var pixel in faded.Pixels.AsSpan((lowest + step) * icon.Width, icon.Width))
            {
                pixel = pixel with { A = Math.Min(ramp, pixel.A) };
            }
        }

        return faded;
    }

    /// <summary>Stacks the background, the picture on its outline, and the foreground.</summary>
    public Pixmap CombineLayers(Pixmap picture, Pixmap? outline)
    {
        var main = outline is null ? picture : Pixmap.Of(picture.Width, picture.Height, (x, y) =>
            picture[x, y].A > 0 ? picture[x, y] with { A = Opaque } : outline[x, y]);
        main = settings.fadeBottom ? FadeBottom(main) : main;
        return Pixmap.Of(picture.Width, picture.Height, (x, y) =>
        {
            var below = backgroundLayer?[x, y] is { A: > 0 } background ? background : default;
            var pixel = Lay(main[x, y], below, makesOpaque: backgroundLayer is not null);
            return Lay(foregroundLayer?[x, y] ?? default, pixel, makesOpaque: true);
        });
    }

    private static Color32 Lay(Color32 top, Color32 below, bool makesOpaque)
    {
        return top.A == 0
            ? below
            : new(Mix(below.R, top.R), Mix(below.G, top.G), Mix(below.B, top.B),
                makesOpaque ? Opaque : Mix(below.A, top.A));

        byte Mix(byte from, byte to) => (byte)((from * (Opaque - top.A) + to * top.A) / Opaque);
    }
}
