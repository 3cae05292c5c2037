using Rangefall.Art;
using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>
/// Paints the bars that a window of another shape leaves beside the screen: the screen's own edge, blurred, glows a
/// little way onto each and fades into the skin's dimmer, to which the window is cleared. It works from a small copy of
/// the frame, and paints only the glow's pixels.
/// </summary>
internal sealed class BarPainter(Device device) : IDisposable
{
    /// <summary>What the rest of the bars show.</summary>
    public static readonly Color Surround = Palette.Midnight;

    // Reading back the window's own frame makes a software renderer finish it and start it again, which costs more than
    // the bars' pixels; their glow changes slowly, so a few looks a second do.
    private const int FramesBetweenLooks = 10;

    // The share of each look in the edges that are kept, so that a target crossing an edge glows and does not flicker.
    private const float Freshness = 0.6f;

    // How far the glow reaches, in heights of the screen, and how much of the dimmer lies over it at the screen's edge.
    private const float Reach = 0.2f;
    private const float Dimming = 0.45f;

    // Thinner bars come only from rounding the screen's size to whole pixels, and the surround's colour does for them.
    private const int ThinnestBar = 4;

    private static readonly SheetFormat _copyFormat = new(new PixelSize(144, 256));
    private static readonly Vector2 _copyTexel = Vector2.One / new Vector2(144, 256);

    private readonly Shader _edges = new("cover.vert", "edges.frag");
    private readonly Shader _bars = new("cover.vert", "bars.frag");
    private readonly Sheet _kept = new(new SheetFormat(new PixelSize(256, 2)));
    private bool? _keptEnds;
    private int _framesToLook;

    /// <summary>Paints the bars of the window around a screen that has just been drawn.</summary>
    public void Paint(DrawArea screen, PixelSize window)
    {
        var (left, bottom, (width, height)) = (screen.Left, screen.Bottom, screen.Size);
        var (right, top) = (window.Width - left - width, window.Height - bottom - height);
        if (Math.Max(Math.Max(left, right), Math.Max(bottom, top)) < ThinnestBar)
        {
            _keptEnds = null;
            return;
        }

        var isEnd = bottom + top > left + right;
        if (--_framesToLook <= 0 || _keptEnds != isEnd)
        {
            _framesToLook = FramesBetweenLooks;
            KeepEdges(screen, isEnd);
        }

        var program = _bars.Use(device.Bind(_kept));
        program.Set("uScreen", new Vector4(left, bottom, width, height));
        program.Set("uDimmer", Surround with { A = Dimming });
        program.Set("uEdges", new Vector4(isEnd ? 1 : 0, Reach, 0, 0));
        var reach = (int)MathF.Ceiling(Reach * height);
        if (isEnd)
        {
            Glow(program, screen.Framebuffer, 0, Math.Max(bottom - reach, 0), window.Width, Math.Min(bottom, reach));
            Glow(program, screen.Framebuffer, 0, bottom + height, window.Width, Math.Min(top, reach));
        }
        else
        {
            Glow(program, screen.Framebuffer, Math.Max(left - reach, 0), 0, Math.Min(left, reach), window.Height);
            Glow(program, screen.Framebuffer, left + width, 0, Math.Min(right, reach), window.Height);
        }
    }

    public void Dispose() => _kept.Dispose();

    private unsafe void KeepEdges(DrawArea screen, bool isEnd)
    {
        var copy = device.Scratch[(_copyFormat, 1)];
        var (left, bottom, (width, height)) = (screen.Left, screen.Bottom, screen.Size);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, screen.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, copy.Area.Framebuffer);
        Gl.BlitFramebuffer(
            left, bottom, left + width, bottom + height, 0, 0, _copyFormat.Size.Width, _copyFormat.Size.Height,
            Gl.ColorBufferBit, Gl.Linear);

        // A new shape of window starts afresh; otherwise each frame mixes into those before.
        var share = _keptEnds == isEnd ? Freshness : 1;
        _keptEnds = isEnd;
        var step = isEnd ? new Vector2(_copyTexel.Y, _copyTexel.X) : _copyTexel;
        var program = _edges.Use(device.Bind(copy));
        program.Set("uEdges", new Vector4(isEnd ? 1 : 0, share, 0, 0));
        program.Set("uStep", new Vector4(step, 0, 0));
        device.Cover(_kept.Area, program, blends: share < 1);
    }

    private void Glow(ShaderProgram program, int framebuffer, int left, int bottom, int width, int height)
    {
        if (width > 0 && height > 0)
        {
            device.Cover(new DrawArea(framebuffer, new PixelSize(width, height), left, bottom), program);
        }
    }
}
