namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>What tells one kind of sheet from another.</summary>
internal readonly record struct SheetFormat(PixelSize Size, int Samples = 1, bool HasDepth = false);

/// <summary>A picture off the screen that can be drawn into and then drawn with.</summary>
internal sealed unsafe class Sheet : IDisposable
{
    public Sheet(SheetFormat format)
    {
        Format = format;
        Colors = new GpuImage(format.Size, format.Samples);
        Depths = format.HasDepth ? new GpuImage(format.Size, format.Samples, isDepth: true) : null;
        Area = new DrawArea(Gl.Create(Gl.GenFramebuffers), format.Size);
        Area.Bind();
        Colors.Attach();
        Depths?.Attach();
    }

    public SheetFormat Format { get; }

    public DrawArea Area { get; }

    public GpuImage Colors { get; }

    public GpuImage? Depths { get; }

    /// <summary>Merges the samples of each pixel into a sheet of the same size, depths included.</summary>
    public void ResolveTo(Sheet other) => Resolve(Area, other);

    /// <summary>
    /// Merges the samples of each pixel of an area into a sheet of its size, depths too if both have them.
    /// </summary>
    public static void Resolve(DrawArea area, Sheet into) =>
        Blit(area, into, 0, into.Area.Size.Height, Gl.ColorBufferBit | Gl.DepthBufferBit, Gl.Nearest);

    /// <summary>Stretches the colours over another sheet, upside down.</summary>
    public void FlipTo(Sheet other) => Blit(Area, other, other.Area.Size.Height, 0, Gl.ColorBufferBit, Gl.Linear);

    /// <summary>The pixels in OpenGL's order, so what is to be read is drawn upside down.</summary>
    public Texture Read()
    {
        var texture = new Texture(Area.Size.Width, Area.Size.Height);
        Area.Bind();
        fixed (Color32* pixels = texture.Pixels)
        {
            Gl.ReadPixels(0, 0, texture.Width, texture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        return texture;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Area.Framebuffer);
        Colors.Dispose();
        Depths?.Dispose();
    }

    private static void Blit(DrawArea from, Sheet other, int fromRow, int toRow, int buffers, int filter)
    {
        var (left, bottom, (width, height)) = (from.Left, from.Bottom, from.Size);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.Area.Framebuffer);
        DrawCounts.Pass();
        Gl.BlitFramebuffer(
            left, bottom, left + width, bottom + height, 0, fromRow, other.Area.Size.Width, toRow, buffers, filter);
    }
}
