namespace Rangefall.Desktop.Graphics.Gpu;

/// <summary>The optional parts of the shaders; each is a macro of its name, in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,

    /// <summary>Hidden wherever the kept picture of the scenery is nearer.</summary>
    Occluded = 2,

    /// <summary>The picture's alpha says how much it glows; it is the scenery's, which covers everything.</summary>
    GlowMask = 4,
    Multisampled = 8,
    OverScenery = 16,
    Haloed = 32,
    Fogged = 64,

    /// <summary>Many copies of a mesh at once, each with its own place and tint.</summary>
    Instanced = 128,
}

/// <summary>
/// A pair of the embedded shader files, compiled once for each set of features that is asked for: a software renderer
/// pays for both sides of every branch.
/// </summary>
internal sealed class Shader(string vertexFile, string fragmentFile)
{
    private readonly Dictionary<Features, ShaderProgram> _variants = [];

    public ShaderProgram Use(Features features = Features.None)
    {
        if (!_variants.TryGetValue(features, out var program))
        {
            _variants[features] = program = Compile(features);
        }

        program.Use();
        return program;
    }

    // Lets fragment.glsl test depths before shading wherever the driver can.
    private const string EarlyTests = "#extension GL_ARB_shader_image_load_store : enable\n";

    private ShaderProgram Compile(Features features)
    {
        DrawCounts.Compile();
        var macros = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var head = $"#version 330 core\n{EarlyTests}{string.Concat(macros)}{Read("common.glsl")}";
        return new ShaderProgram(head + Read(vertexFile), head + Read("fragment.glsl") + Read(fragmentFile));
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
