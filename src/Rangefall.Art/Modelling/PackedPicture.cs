using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Rangefall.Art.Modelling;

/// <summary>
/// A picture that is kept deflated, and unpacked only where it is painted: by the window, which keeps its own copy,
/// or by a reader of its pixels. The pictures of models are mostly clear, and in four bytes a pixel they would hold
/// tens of megabytes that nothing reads.
/// </summary>
internal sealed class PackedPicture(int width, int height) : IDisposable
{
    private readonly MemoryStream _packed = new();
    private ZLibStream? _packer;

    /// <summary>The next rows, top row first.</summary>
    public void Add(ReadOnlySpan<Color32> rows)
    {
        _packer ??= new ZLibStream(_packed, CompressionLevel.Fastest, leaveOpen: true);
        _packer.Write(MemoryMarshal.AsBytes(rows));
    }

    /// <summary>A texture that is painted from the rows added so far, and from no more.</summary>
    public Texture ToTexture()
    {
        _packer?.Dispose();
        _packer = null;
        var packed = _packed.ToArray();
        var texture = new Texture(width, height);
        texture.PaintLater(new Patch(0, 0, width, height, (pixels, stride) => Unpack(packed, pixels, stride)));
        return texture;
    }

    public void Dispose()
    {
        _packer?.Dispose();
        _packed.Dispose();
    }

    private void Unpack(byte[] packed, Span<Color32> pixels, int stride)
    {
        using var unpacker = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        for (var row = 0; row < height; row++)
        {
            unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels.Slice(row * stride, width)));
        }
    }
}
