using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rangefall.Engine.Rendering;

/// <summary>Paints a patch, top left pixel first, with each row that many pixels after the one above.</summary>
public delegate void PatchPaint(Span<Color32> pixels, int stride);

/// <summary>A rectangle of a texture that is painted only when it is needed, by the window or by a reader.</summary>
public sealed record Patch(int X, int Y, int Width, int Height, PatchPaint Paint);

/// <summary>A picture in memory: premultiplied pixels, top row first, so that (0, 0) is its top left corner.</summary>
public sealed class Texture(int width, int height)
{
    // Every patch, in order: pixels that are read after the window was handed some must still show those.
    private readonly List<Patch> _patches = [];
    private int _patchCount;
    private int _patchesPainted;
    private int _patchesTaken;
    private Color32[]? _pixels;

    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width => width;

    /// <summary>
    /// Whether it is white wherever it shows, as a glyph is, so that its alpha alone need be kept: the window keeps it
    /// in a quarter of the room.
    /// </summary>
    public bool IsMask { get; init; }

    public int Height => height;

    /// <summary>
    /// Whoever writes to these calls <see cref="MarkChanged"/>. Reading them makes them, and a texture that is only
    /// painted in patches never needs them in a window, which takes its patches one by one.
    /// </summary>
    public Color32[] Pixels
    {
        get
        {
            if (Volatile.Read(ref _pixels) is { } painted && _patchesPainted == Volatile.Read(ref _patchCount))
            {
                return painted;
            }

            lock (_patches)
            {
                _pixels ??= new Color32[width * height];
                for (; _patchesPainted < _patches.Count; _patchesPainted++)
                {
                    var patch = _patches[_patchesPainted];
                    patch.Paint(_pixels.AsSpan(patch.Y * width + patch.X), width);
                }

                return _pixels;
            }
        }
    }

    /// <summary>Whether the pixels have been made, after which the changed rows tell what is new.</summary>
    public bool HasPixels => Volatile.Read(ref _pixels) is not null;

    /// <summary>
    /// Whether all of it is kept in one piece, its pixels or one patch that covers it, so that a window may give back
    /// its copy while nothing shows it and make it again at little cost. A page of many patches is not.
    /// </summary>
    public bool IsWhole
    {
        get
        {
            lock (_patches)
            {
                return _patches.Count == 0 ? _pixels is not null
                    : _patches is [{ X: 0, Y: 0 } patch] && patch.Width == width && patch.Height == height;
            }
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
        lock (_patches)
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
        lock (_patches)
        {
            var rows = ChangedRows;
            ChangedRows = default;
            return (rows.Start.Value, rows.End.Value);
        }
    }

    /// <summary>Has a patch painted when the pixels are next read, or when the window takes it.</summary>
    public void PaintLater(Patch patch)
    {
        lock (_patches)
        {
            _patches.Add(patch);
            _patchCount = _patches.Count;
            MarkChanged(patch.Y, patch.Height);
        }
    }

    /// <summary>
    /// The next patch that the caller has not had, while the pixels have not been made: the caller then keeps the
    /// picture, and once it has had every patch no rows are left changed.
    /// </summary>
    public Patch? TakePatch()
    {
        lock (_patches)
        {
            if (_pixels is not null || _patchesTaken == _patches.Count)
            {
                return null;
            }

            var patch = _patches[_patchesTaken++];
            if (_patchesTaken == _patches.Count)
            {
                ChangedRows = default;
            }

            return patch;
        }
    }

    /// <summary>Hands every patch over again from the first, to a taker that has lost what it painted.</summary>
    public void TakeAllAgain()
    {
        lock (_patches)
        {
            _patchesTaken = 0;
        }
    }

    public byte[] EncodePng()
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
