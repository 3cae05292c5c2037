/*
 * Holds the OpenGL entry points as raw function pointers, called elsewhere as if they were methods
 * of Gl. Only Gl can set them, and each is null until then, so Device calls Gl.Load before
 * anything else. Nothing checks or converts arguments on the way: a signature here must match the
 * C one exactly, with byte for a GL boolean and nint for a byte size or offset. Calls act on the
 * context current on the calling thread, and many read what an earlier call bound.
 */
namespace Rangefall.Desktop.Graphics.Gpu;

internal static unsafe partial class Gl
{
    public static delegate* unmanaged<int, void> ActiveTexture { get; private set; }
    public static delegate* unmanaged<int, int, void> AttachShader { get; private set; }
    public static delegate* unmanaged<int, int, void> BindBuffer { get; private set; }
    /// <summary>
    /// Also binds the buffer to the plain target, so Device.SetView can fill the uniform buffer
    /// without binding it again.
    /// </summary>
    public static delegate* unmanaged<int, int, int, void> BindBufferBase { get; private set; }
    public static delegate* unmanaged<int, int, void> BindFramebuffer { get; private set; }
    public static delegate* unmanaged<int, int, void> BindTexture { get; private set; }
    public static delegate* unmanaged<int, void> BindVertexArray { get; private set; }
    /// <summary>
    /// Device sets One and OneMinusSourceAlpha, so colours must arrive multiplied by their alpha:
    /// white at half alpha goes in as 0.5, and over 0.2 gives 0.5 + 0.2 * 0.5 = 0.6.
    /// </summary>
    public static delegate* unmanaged<int, int, void> BlendFunc { get; private set; }
    /// <summary>
    /// Takes two corners of the source, then two of the target, not sizes: an area 540 wide at 100
    /// passes 100 and 640. Both framebuffers must be bound first.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer
    {
        get;
        private set;
    }
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData { get; private set; }
    public static delegate* unmanaged<int, void> Clear { get; private set; }
    public static delegate* unmanaged<float, float, float, float, void> ClearColor { get; private set; }
    public static delegate* unmanaged<byte, byte, byte, byte, void> ColorMask { get; private set; }
    public static delegate* unmanaged<int, void> CompileShader { get; private set; }
    public static delegate* unmanaged<int> CreateProgram { get; private set; }
    public static delegate* unmanaged<int, int> CreateShader { get; private set; }
    public static delegate* unmanaged<int, int*, void> DeleteBuffers { get; private set; }
    public static delegate* unmanaged<int, int*, void> DeleteFramebuffers { get; private set; }
    public static delegate* unmanaged<int, void> DeleteShader { get; private set; }
    public static delegate* unmanaged<int, int*, void> DeleteTextures { get; private set; }
    public static delegate* unmanaged<int, int*, void> DeleteVertexArrays { get; private set; }
    public static delegate* unmanaged<int, void> DepthFunc { get; private set; }
    /// <summary>
    /// Clearing obeys this too: while it is 0, a clear leaves the depth as it was.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask { get; private set; }
    public static delegate* unmanaged<int, void> Disable { get; private set; }
    public static delegate* unmanaged<int, void> DisableVertexAttribArray { get; private set; }
    public static delegate* unmanaged<int, int, int, void> DrawArrays { get; private set; }
    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes, not a count of indices:
    /// index 6 of four-byte indices is 24.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, void> DrawElements { get; private set; }
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced { get; private set; }
    public static delegate* unmanaged<int, void> Enable { get; private set; }
    public static delegate* unmanaged<int, void> EnableVertexAttribArray { get; private set; }
    public static delegate* unmanaged<void> Flush { get; private set; }
    public static delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D { get; private set; }
    public static delegate* unmanaged<int, void> FrontFace { get; private set; }
    /// <summary>
    /// The four Gen functions share this shape, a count and where to write the names, which lets
    /// Gl.Create take any of them.
    /// </summary>
    public static delegate* unmanaged<int, int*, void> GenBuffers { get; private set; }
    public static delegate* unmanaged<int, int*, void> GenFramebuffers { get; private set; }
    public static delegate* unmanaged<int, int*, void> GenTextures { get; private set; }
    public static delegate* unmanaged<int, int*, void> GenVertexArrays { get; private set; }
    public static delegate* unmanaged<int, int, int*, void> GetProgramiv { get; private set; }
    public static delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog { get; private set; }
    public static delegate* unmanaged<int, byte*> GetString { get; private set; }
    /// <summary>
    /// Gives -1 for a name the linked program does not use, and setting a uniform at -1 silently
    /// does nothing.
    /// </summary>
    public static delegate* unmanaged<int, byte*, int> GetUniformLocation { get; private set; }
    public static delegate* unmanaged<int, void> LinkProgram { get; private set; }
    /// <summary>
    /// Rows of pixels are taken to start at multiples of 4 bytes unless this says otherwise, so a
    /// row of 5 one-byte pixels takes 8.
    /// </summary>
    public static delegate* unmanaged<int, int, void> PixelStorei { get; private set; }
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels { get; private set; }
    public static delegate* unmanaged<int, int, byte**, int*, void> ShaderSource { get; private set; }
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D
    {
        get;
        private set;
    }
    public static delegate* unmanaged<int, int, int, int, int, byte, void> TexImage2DMultisample { get; private set; }
    public static delegate* unmanaged<int, int, float, void> TexParameterf { get; private set; }
    public static delegate* unmanaged<int, int, int, void> TexParameteri { get; private set; }
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D
    {
        get;
        private set;
    }
    public static delegate* unmanaged<int, int, void> Uniform1i { get; private set; }
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f { get; private set; }
    /// <summary>
    /// The byte asks for a transpose. With 0, the rows of a Matrix4x4 become the shader's columns,
    /// which suits a shader that multiplies matrix by vector.
    /// </summary>
    public static delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv { get; private set; }
    public static delegate* unmanaged<int, void> UseProgram { get; private set; }
    /// <summary>
    /// A divisor of 0 steps the attribute for each vertex, and 1 for each instance.
    /// </summary>
    public static delegate* unmanaged<int, int, void> VertexAttribDivisor { get; private set; }
    public static delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer { get; private set; }
    /// <summary>
    /// Takes the lower left corner and then a size, unlike BlitFramebuffer's corners.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, void> Viewport { get; private set; }
}
