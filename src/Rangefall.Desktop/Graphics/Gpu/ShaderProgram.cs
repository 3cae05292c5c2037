/*
 * Builds an OpenGL program from two sources and sets its uniforms by name. The constructor
 * compiles and attaches both stages, links them, then ties each Slot's sampler to its texture
 * unit. Set writes to whichever program is in use, so Use must come before it.
 */
using System.Text;

namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>A vertex and a fragment shader, compiled and linked.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int MaxLogLength = 2048;

    private readonly int _name = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        // Compile errors don't throw here; they surface as a failed link, whose message carries
        // both logs.
        var complaints = Compile(Gl.VertexShader, vertexSource) + Compile(Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(_name);
        int isLinked;
        Gl.GetProgramiv(_name, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
        {
            throw new InvalidOperationException($"The graphics driver refused a shader. {complaints}");
        }

        Use();
        foreach (var slot in Enum.GetValues<Slot>())
        {
            Gl.Uniform1i(Locate($"u{slot}"), (int)slot);
        }
    }

    public void Use() => Gl.UseProgram(_name);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4f(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color color) => Gl.Uniform4f(Locate(uniform), color.R, color.G, color.B, color.A);

    /// <summary>
    /// The matrix goes untransposed, so its rows in memory become the shader's columns.
    /// </summary>
    public void Set(string uniform, Matrix4x4 matrix) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &matrix);

    private string Compile(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // With no lengths passed to ShaderSource, the text must end in a zero.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var lines = text;
            Gl.ShaderSource(shader, 1, &lines, null);
        }

        Gl.CompileShader(shader);
        var log = stackalloc byte[MaxLogLength];
        var length = 0;
        Gl.GetShaderInfoLog(shader, MaxLogLength, &length, log);
        Gl.AttachShader(_name, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
        return Encoding.UTF8.GetString(log, length);
    }

    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
        {
            fixed (byte* name = Encoding.UTF8.GetBytes(uniform + '\0'))
            {
                // A name the program lacks gives -1, which is cached too, and OpenGL ignores
                // writes to it.
                _locations[uniform] = location = Gl.GetUniformLocation(_name, name);
            }
        }

        return location;
    }
}
