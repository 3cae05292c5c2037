/*
 * Calls OpenGL through the function pointers that Raylib's native library holds, to make a
 * multisampled framebuffer, resolve it into an ordinary render texture, and set the state that
 * Raylib or the game's renderer expects. The pointers are read once, when the class is
 * initialised, so its first use must come after Raylib has opened its window. The calls need that
 * window's context current on the calling thread. A picture is drawn into through Target, copied
 * out by ResolveTo, and disposed of while the context still exists.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rangefall.Bench;

/// <summary>
/// The few OpenGL calls that Raylib's drawing layer lacks: a multisampled picture and its resolve. Raylib loaded them
/// for its window; we borrow them.
/// </summary>
internal static unsafe class PeerGl
{
    /// <summary>
    /// These numbers go to the driver as they are, so each must equal the value that the OpenGL
    /// headers define.
    /// </summary>
    private const int Framebuffer = 0x8D40;
    private const int Renderbuffer = 0x8D41;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorAttachment = 0x8CE0;
    private const int DepthAttachment = 0x8D00;
    private const int Rgba8 = 0x8058;
    private const int Depth24 = 0x81A6;
    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int LessOrEqual = 0x0203;
    private const int CounterClockwise = 0x0901;
    private const int Blend = 0x0BE2;
    private const int CullFace = 0x0B44;

    /// <summary>
    /// Stands above the pointers because static fields are initialised in the order they are
    /// written, and every Get below needs this handle.
    /// </summary>
    private static readonly nint _raylib = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    /// <summary>
    /// The cast checks nothing: here and below, the parameter types and their order must match the
    /// OpenGL function, or the driver reads wrong arguments.
    /// </summary>
    private static readonly delegate* unmanaged<int, int*, void> _genFramebuffers =
        (delegate* unmanaged<int, int*, void>)Get("GenFramebuffers");

    private static readonly delegate* unmanaged<int, int*, void> _genRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Get("GenRenderbuffers");

    private static readonly delegate* unmanaged<int, int*, void> _deleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Get("DeleteFramebuffers");

    private static readonly delegate* unmanaged<int, int*, void> _deleteRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Get("DeleteRenderbuffers");

    private static readonly delegate* unmanaged<int, int, void> _bindFramebuffer =
        (delegate* unmanaged<int, int, void>)Get("BindFramebuffer");

    private static readonly delegate* unmanaged<int, int, void> _bindRenderbuffer =
        (delegate* unmanaged<int, int, void>)Get("BindRenderbuffer");

    /// <summary>
    /// Takes the target, samples, format, width and height, in that order.
    /// </summary>
    private static readonly delegate* unmanaged<int, int, int, int, int, void> _storageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Get("RenderbufferStorageMultisample");

    private static readonly delegate* unmanaged<int, int, int, int, void> _attach =
        (delegate* unmanaged<int, int, int, int, void>)Get("FramebufferRenderbuffer");

    /// <summary>
    /// Takes the source corners x0, y0, x1, y1, the same four for the destination, then the buffer
    /// mask and the filter.
    /// </summary>
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> _blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Get("BlitFramebuffer");

    private static readonly delegate* unmanaged<int, int, void> _blendFunc =
        (delegate* unmanaged<int, int, void>)Get("BlendFunc");

    private static readonly delegate* unmanaged<int, void> _depthFunc =
        (delegate* unmanaged<int, void>)Get("DepthFunc");

    private static readonly delegate* unmanaged<int, void> _frontFace =
        (delegate* unmanaged<int, void>)Get("FrontFace");

    private static readonly delegate* unmanaged<byte, void> _depthMask =
        (delegate* unmanaged<byte, void>)Get("DepthMask");

    private static readonly delegate* unmanaged<int, void> _enable = (delegate* unmanaged<int, void>)Get("Enable");

    /// <summary>Sets what Raylib takes for granted and the game's renderer changes as it draws.</summary>
    public static void TakeOver()
    {
        _frontFace(CounterClockwise);
        // An OpenGL boolean is one byte, and 1 allows depth writes. While they are off, even
        // clearing the depth buffer has no effect.
        _depthMask(1);
        _enable(Blend);
        _enable(CullFace);
    }

    /// <summary>Leaves the state as the game's renderer set it once, for good: premultiplied blending.</summary>
    public static void HandBack()
    {
        // Adds the source as it is and scales what lies beneath by one minus the source's alpha: a
        // premultiplied 0.5 at alpha 0.5 over 1.0 gives 0.5 + 0.5 x 1.0 = 1.0.
        _blendFunc(One, OneMinusSourceAlpha);
        _depthFunc(LessOrEqual);
    }

    /// <summary>
    /// The export is a variable that holds the function's address, not the function itself, hence
    /// the dereference: "BlendFunc" reads glad_glBlendFunc. GetExport throws if there is no such
    /// name.
    /// </summary>
    private static nint Get(string name) => *(nint*)NativeLibrary.GetExport(_raylib, $"glad_gl{name}");

    /// <summary>A picture with several samples a pixel, which Raylib can draw into but not make.</summary>
    public sealed class Multisampled : IDisposable
    {
        private readonly int _framebuffer;
        private readonly int _colors;
        private readonly int _depths;

        public Multisampled(int width, int height, int samples)
        {
            int name;
            _genFramebuffers(1, &name);
            _framebuffer = name;
            _colors = Storage(Rgba8);
            _depths = Storage(Depth24);
            _bindFramebuffer(Framebuffer, _framebuffer);
            _attach(Framebuffer, ColorAttachment, Renderbuffer, _colors);
            _attach(Framebuffer, DepthAttachment, Renderbuffer, _depths);
            _bindFramebuffer(Framebuffer, 0);
            // Only the size of the texture is filled in, as the colours live in a renderbuffer,
            // which cannot be sampled. To show the picture, resolve it first.
            Target = new RenderTexture2D
            {
                Id = (uint)_framebuffer,
                Texture = new Texture2D { Width = width, Height = height },
            };

            // Generating only reserves a name; the bind makes the buffer that the next call gives
            // its storage. Colours and depths share one sample count and size, as a complete
            // framebuffer needs.
            int Storage(int format)
            {
                int buffer;
                _genRenderbuffers(1, &buffer);
                _bindRenderbuffer(Renderbuffer, buffer);
                _storageMultisample(Renderbuffer, samples, format, width, height);
                return buffer;
            }
        }

        /// <summary>What Raylib is told to draw into.</summary>
        public RenderTexture2D Target { get; }

        /// <summary>
        /// Averages the samples into the texture's framebuffer; depth is not copied. A multisampled
        /// blit cannot scale, so the texture should have this picture's size. It flushes nothing
        /// that Raylib has batched, and leaves the window's framebuffer bound.
        /// </summary>
        public void ResolveTo(RenderTexture2D texture)
        {
            var (width, height) = (Target.Texture.Width, Target.Texture.Height);
            _bindFramebuffer(ReadFramebuffer, _framebuffer);
            _bindFramebuffer(DrawFramebuffer, (int)texture.Id);
            _blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
            _bindFramebuffer(Framebuffer, 0);
        }

        public void Dispose()
        {
            // Copied to locals because the address of a readonly field cannot be taken directly
            // here.
            var (framebuffer, colors, depths) = (_framebuffer, _colors, _depths);
            _deleteFramebuffers(1, &framebuffer);
            _deleteRenderbuffers(1, &colors);
            _deleteRenderbuffers(1, &depths);
        }
    }
}
