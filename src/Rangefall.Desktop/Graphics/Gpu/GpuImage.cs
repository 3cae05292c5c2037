using System.Buffers;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>Where a shader finds an image; each has a sampler of its name.</summary>
internal enum Slot
{
    Picture,
    Scenery,
    Halo,
}

/// <summary>
/// An OpenGL texture of colours or of depths, clamped at its edges. A mask keeps only the alpha of the colours that it
/// is given, and gives it back in every channel: premultiplied white, as it was.
/// </summary>
internal sealed unsafe class GpuImage : IDisposable
{
    private readonly int _name = Gl.Create(Gl.GenTextures);
    private readonly int _kind;
    private readonly bool _isDepth;
    private readonly bool _isMask;

    public GpuImage(PixelSize size, int samples = 1, bool isDepth = false, bool isMask = false)
    {
        (Size, _isDepth, _isMask) = (size, isDepth, isMask);
        _kind = samples > 1 ? Gl.Texture2DMultisample : Gl.Texture2D;
        Bind(Slot.Picture);
        if (samples > 1)
        {
            Gl.TexImage2DMultisample(_kind, samples, Format, size.Width, size.Height, 1);
            return;
        }

        Allocate(level: 0);
        Gl.TexParameteri(_kind, Gl.TextureMinFilter, isDepth ? Gl.Nearest : Gl.Linear);
        Gl.TexParameteri(_kind, Gl.TextureMagFilter, isDepth ? Gl.Nearest : Gl.Linear);
        Gl.TexParameteri(_kind, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(_kind, Gl.TextureWrapT, Gl.ClampToEdge);
        if (isMask)
        {
            // Red, green, blue and alpha, each read from the one channel kept.
            for (var channel = Gl.TextureSwizzleR; channel <= Gl.TextureSwizzleA; channel++)
            {
                Gl.TexParameteri(_kind, channel, Gl.Red);
            }
        }
    }

    public PixelSize Size { get; }

    private int Format => _isDepth ? Gl.DepthComponent32F : _isMask ? Gl.R8 : Gl.Rgba8;

    public void Bind(Slot slot)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)slot);
        Gl.BindTexture(_kind, _name);
    }

    /// <summary>Makes this the colour or the depth of the framebuffer that is bound.</summary>
    public void Attach() =>
        Gl.FramebufferTexture2D(Gl.Framebuffer, _isDepth ? Gl.DepthAttachment : Gl.ColorAttachment, _kind, _name, 0);

    /// <summary>Makes room for that many copies, each half the size of the one before, for drawing it small.</summary>
    /// <param name="bias">Below zero, the sharper copy is kept for longer.</param>
    public void AddHalvings(int count, float bias)
    {
        Bind(Slot.Picture);
        for (var level = 1; level <= count; level++)
        {
            Allocate(level);
        }

        Gl.TexParameteri(_kind, Gl.TextureMaxLevel, count);
        Gl.TexParameteri(_kind, Gl.TextureMinFilter, Gl.LinearMipmapNearest);
        Gl.TexParameterf(_kind, Gl.TextureLodBias, bias);
    }

    /// <summary>Writes a rectangle of pixels, a row of that width after another, with its top left there.</summary>
    public void Write(int level, int left, int top, int width, ReadOnlySpan<Color32> rows)
    {
        Bind(Slot.Picture);
        if (_isMask)
        {
            WriteAlpha(level, left, top, width, rows);
            return;
        }

        fixed (Color32* first = rows)
        {
            Gl.TexSubImage2D(_kind, level, left, top, width, rows.Length / width, Gl.Rgba, Gl.UnsignedByte, first);
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, _name);

    private void WriteAlpha(int level, int left, int top, int width, ReadOnlySpan<Color32> rows)
    {
        var alphas = ArrayPool<byte>.Shared.Rent(rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            alphas[i] = rows[i].A;
        }

        // Rows of single bytes are packed close, whatever their width.
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = alphas)
        {
            Gl.TexSubImage2D(_kind, level, left, top, width, rows.Length / width, Gl.Red, Gl.UnsignedByte, first);
        }

        ArrayPool<byte>.Shared.Return(alphas);
    }

    private void Allocate(int level)
    {
        var (layout, type) = _isDepth ? (Gl.DepthComponent, Gl.Float)
            : _isMask ? (Gl.Red, Gl.UnsignedByte) : (Gl.Rgba, Gl.UnsignedByte);
        Gl.TexImage2D(_kind, level, Format, Size.Width >> level, Size.Height >> level, 0, layout, type, null);
    }
}
