using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rangefall.Engine.Rendering;

/// <summary>
/// Packs small pictures into shared textures, so that many of them go into one draw call. A picture is painted only
/// once its page's pixels are read or the window takes it, so a run without a window paints nothing.
/// </summary>
/// <param name="isMask">Whether every picture is white wherever it shows, as a glyph is.</param>
public sealed class Atlas(int pageSize, bool isMask = false)
{
    // Keeps a picture's neighbours out of what the filter samples at its edge.
    private const int Gutter = 4;

    private readonly List<Shelf> _shelves = [];
    private Texture? _page;
    private int _pageUsed;

    public int PageCount { get; private set; }

    /// <summary>Makes room for a picture of that many pixels, which is also the size of its sprite.</summary>
    public Sprite Add(int width, int height, Action<SKCanvas> paint)
    {
        var (page, x, y) = Reserve(width + Gutter, height + Gutter);
        page.PaintLater(
            new Patch(x, y, width, height, (pixels, stride) => Paint(pixels, stride, width, height, paint)));
        var pageExtent = new Vector2(page.Width, page.Height);
        var size = new Vector2(width, height);
        return new Sprite(page, new Rect(new Vector2(x, y) / pageExtent, size / pageExtent), size);
    }

    private static void Paint(Span<Color32> pixels, int stride, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);

        var painted = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var row = 0; row < height; row++)
        {
            painted.Slice(row * width, width).CopyTo(pixels[(row * stride)..]);
        }
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) + Gutter > pageSize)
        {
            return (new Texture(width + Gutter, height + Gutter) { IsMask = isMask }, Gutter, Gutter);
        }

        lock (_shelves)
        {
            var shelf = _shelves.Find(open => open.Suits(width, height)) ?? AddShelf(height);
            shelf.Used += width;
            return (shelf.Page, shelf.Used - width, shelf.Y);
        }
    }

    private Shelf AddShelf(int height)
    {
        if (_page is null || _pageUsed + height > pageSize)
        {
            (_page, _pageUsed) = (new Texture(pageSize, pageSize) { IsMask = isMask }, Gutter);
            PageCount++;
        }

        // A little headroom lets pictures of nearly the same height share the shelf.
        var shelf = new Shelf(_page, _pageUsed, Math.Min(height + height / 8, pageSize - _pageUsed));
        _pageUsed += shelf.Height;
        _shelves.Add(shelf);
        return shelf;
    }

    private sealed record Shelf(Texture Page, int Y, int Height)
    {
        public int Used { get; set; } = Gutter;

        public bool Suits(int width, int height) =>
            height <= Height && height * 3 >= Height * 2 && Used + width <= Page.Width;
    }
}
