using System.Buffers;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>The copy of a texture's pixels, with halved copies so that it stays smooth when drawn small.</summary>
internal sealed class GpuTexture : IDisposable
{
    // Any more, and the neighbours in an atlas would run into each other.
    private const int MaxHalvings = 2;

    // Sprites are painted at twice their size, where plain filtering is both the sharpest and smooth enough.
    private const float SharpnessBias = -0.75f;

    private readonly GpuImage _image;
    private readonly int _halvings;

    public GpuTexture(Texture texture)
    {
        _image = new GpuImage(new PixelSize(texture.Width, texture.Height));
        _halvings = Math.Min(MaxHalvings, int.Log2(Math.Min(texture.Width, texture.Height)));
        _image.AddHalvings(_halvings, SharpnessBias);
        texture.MarkChanged(0, texture.Height);
    }

    /// <summary>Binds the copy, brought up to date with the rows that have changed.</summary>
    public void Bind(Texture texture)
    {
        var (start, end) = texture.TakeChangedRows();
        if (start < end)
        {
            var block = 1 << _halvings;
            (start, end) = (start / block * block, Math.Min(texture.Height, (end + block - 1) / block * block));
            Upload(level: 0, start, texture.Pixels.AsSpan((start * texture.Width)..(end * texture.Width)));
        }

        _image.Bind(Slot.Picture);
    }

    public void Dispose() => _image.Dispose();

    // Halving only the changed rows here spares a whole atlas being filtered again for one new glyph.
    private void Upload(int level, int firstRow, ReadOnlySpan<Color32> rows)
    {
        _image.Write(level, firstRow, rows);
        var width = _image.Size.Width >> level;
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

        Upload(level + 1, firstRow / 2, halved.AsSpan(0, halfWidth * halfHeight));
        ArrayPool<Color32>.Shared.Return(halved);
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4),
        (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4),
        (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
