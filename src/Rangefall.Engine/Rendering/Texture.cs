using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rangefall.Engine.Rendering;

/// <summary>A picture in memory: premultiplied pixels, top row first, so that (0, 0) is its top left corner.</summary>
public sealed class Texture(int width, int height)
{
    private readonly ConcurrentQueue<Action<Color32[]>> _unpainted = [];

    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width => width;

    public int Height => height;

    /// <summary>Whoever writes to these calls <see cref="MarkChanged"/>.</summary>
    public Color32[] Pixels
    {
        get
        {
            field ??= new Color32[width * height];
            while (_unpainted.TryDequeue(out var paint))
            {
                paint(field);
            }

            return field;
        }
    }

    /// <summary>The rows written since the renderer last took them.</summary>
    public Range ChangedRows { get; private set; } = 0..height;

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, Color32.Premultiplied(color));
        return texture;
    }

    public void MarkChanged(int firstRow, int rowCount)
    {
        lock (_unpainted)
        {
            var (start, end) = (ChangedRows.Start.Value, ChangedRows.End.Value);
            ChangedRows = start == end
                ? firstRow..(firstRow + rowCount)
                : Math.Min(start, firstRow)..Math.Max(end, firstRow + rowCount);
        }
    }

    /// <summary>Hands over the changed rows in one step, since art may be made on another thread meanwhile.</summary>
    public (int Start, int End) TakeChangedRows()
    {
        lock (_unpainted)
        {
            var rows = ChangedRows;
            ChangedRows = default;
            return (rows.Start.Value, rows.End.Value);
        }
    }

    /// <summary>Has those rows painted when the pixels are next read, if they ever are.</summary>
    public void PaintLater(int firstRow, int rowCount, Action<Color32[]> paint)
    {
        _unpainted.Enqueue(paint);
        MarkChanged(firstRow, rowCount);
    }

    public byte[] EncodePng()
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
