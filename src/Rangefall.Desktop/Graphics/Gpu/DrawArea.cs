namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>A rectangle of a framebuffer to draw into; framebuffer 0 is the window.</summary>
internal readonly unsafe record struct DrawArea(int Framebuffer, PixelSize Size, int Left = 0, int Bottom = 0)
{
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(Left, Bottom, Size.Width, Size.Height);
    }
}
