using System.Buffers;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>
/// The copy of a texture's pixels, with halved copies so that it stays smooth when drawn small. A texture that is
/// painted in patches is painted here alone, one patch at a time, and has no pixels in memory.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    // Any more, and the neighbours in an atlas would run into each other.
    private const int MaxHalvings = 2;

    // Sprites are painted at twice their size, where plain filtering is both the sharpest and smooth enough.
    private const float SharpnessBias = -0.75f;

    // Fewer come in a frame of play, where painting them in turn costs nothing and allocates nothing.
    private const int PatchesToShare = 16;

    private static readonly Color32[] _clear = new Color32[1 << 16];

    private readonly GpuImage _image;
    private readonly int _halvings;
    private readonly List<Patch> _patches = [];

    public GpuTexture(Texture texture)
    {
        _image = new GpuImage(new PixelSize(texture.Width, texture.Height), isMask: texture.IsMask);
        _halvings = Math.Min(MaxHalvings, int.Log2(Math.Min(texture.Width, texture.Height)));
        _image.AddHalvings(_halvings, SharpnessBias);
        if (texture.HasPixels)
        {
            texture.MarkChanged(0, texture.Height);
        }
        else
        {
            Clear();

            // A copy made again, after the last was given back, is painted from the first patch on.
            texture.TakeAllAgain();
        }
    }

    /// <summary>The number of the frame in which the copy was last bound.</summary>
    public long LastBound { get; private set; }

    /// <summary>Binds the copy, brought up to date with the rows or the patches that have changed.</summary>
    public void Bind(Texture texture, long frame)
    {
        LastBound = frame;
        while (texture.TakePatch() is { } patch)
        {
            _patches.Add(patch);
        }

        UploadPatches();

        if (texture.HasPixels)
        {
            var (start, end) = texture.TakeChangedRows();
            if (start < end)
            {
                var block = 1 << _halvings;
                (start, end) = (start / block * block, Math.Min(texture.Height, (end + block - 1) / block * block));
                var rows = texture.Pixels.AsSpan((start * texture.Width)..(end * texture.Width));
                Upload(level: 0, left: 0, start, texture.Width, rows);
            }
        }

        _image.Bind(Slot.Picture);
    }

    public void Dispose() => _image.Dispose();

    // In play a few new glyphs come at a time, and are painted here in turn. A page that is new brings all of its
    // pictures at once, and painting them is most of the work of the first frames, so they are painted side by side;
    // only the uploads need this thread, and they go in the order in which the patches came.
    private void UploadPatches()
    {
        if (_patches.Count < PatchesToShare)
        {
            foreach (var patch in _patches)
            {
                var pixels = ArrayPool<Color32>.Shared.Rent(Place(patch).Count);
                Upload(Paint(patch, pixels));
                ArrayPool<Color32>.Shared.Return(pixels);
            }
        }
        else
        {
            foreach (var patch in PaintSideBySide())
            {
                Upload(patch);
            }
        }

        _patches.Clear();
    }

    // A method of its own, so that the frames which paint nothing do not make its closure.
    private PaintedPatch[] PaintSideBySide()
    {
        var painted = new PaintedPatch[_patches.Count];
        Parallel.For(0, painted.Length, i => painted[i] = Paint(_patches[i], new Color32[Place(_patches[i]).Count]));
        return painted;
    }

    // The rectangle grows to whole blocks of the smallest copy, which in an atlas stay within the patch's gutter.
    private (int Left, int Top, int Width, int Count) Place(Patch patch)
    {
        var block = 1 << _halvings;
        var (left, top) = (patch.X / block * block, patch.Y / block * block);
        var right = Math.Min(_image.Size.Width, (patch.X + patch.Width + block - 1) / block * block);
        var bottom = Math.Min(_image.Size.Height, (patch.Y + patch.Height + block - 1) / block * block);
        return (left, top, right - left, (right - left) * (bottom - top));
    }

    private PaintedPatch Paint(Patch patch, Color32[] pixels)
    {
        var (left, top, width, count) = Place(patch);
        var rectangle = pixels.AsSpan(0, count);
        rectangle.Clear();
        patch.Paint(rectangle[((patch.Y - top) * width + patch.X - left)..], width);
        return new PaintedPatch(left, top, width, pixels, count);
    }

    private void Upload(PaintedPatch patch) =>
        Upload(level: 0, patch.Left, patch.Top, patch.Width, patch.Pixels.AsSpan(0, patch.Count));

    // Halving only the changed rows here spares a whole atlas being filtered again for one new glyph.
    private void Upload(int level, int left, int top, int width, ReadOnlySpan<Color32> rows)
    {
        _image.Write(level, left, top, width, rows);
        var (halfWidth, halfHeight) = (width / 2, rows.Length / width / 2);
        if (level == _halvings || halfHeight == 0)
        {
            return;
        }

        var halved = ArrayPool<Color32>.Shared.Rent(halfWidth * halfHeight);
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var at = 2 * (y * width + x);
                halved[y * halfWidth + x] = Mean(rows[at], rows[at + 1], rows[at + width], rows[at + width + 1]);
            }
        }

        Upload(level + 1, left / 2, top / 2, halfWidth, halved.AsSpan(0, halfWidth * halfHeight));
        ArrayPool<Color32>.Shared.Return(halved);
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4),
        (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4),
        (byte)((a.A + b.A + c.A + d.A + 2) / 4));

    // What is never painted must be clear, and a new image holds whatever the driver left there.
    private void Clear()
    {
        for (var level = 0; level <= _halvings; level++)
        {
            var (width, height) = (_image.Size.Width >> level, _image.Size.Height >> level);
            var rowsAtOnce = Math.Max(1, _clear.Length / width);
            for (var top = 0; top < height; top += rowsAtOnce)
            {
                _image.Write(level, 0, top, width, _clear.AsSpan(0, Math.Min(rowsAtOnce, height - top) * width));
            }
        }
    }
}

/// <summary>A patch's rectangle, painted and not yet uploaded.</summary>
internal readonly record struct PaintedPatch(int Left, int Top, int Width, Color32[] Pixels, int Count);
