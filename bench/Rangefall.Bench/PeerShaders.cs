/*
 * Holds the GLSL that PeerScene compiles when it is built. InstancedVertex and Lit together draw
 * its meshes, while the other three are loaded without a vertex shader and so rely on Raylib's
 * default one for fragTexCoord. Each frame Bright draws the highlights of the world picture into
 * the halo, Blur softens them pass by pass, and Compose joins world, scenery and halo. PeerScene
 * looks up mvp, instanceTransform, scenery and halo by name, so a rename here must be made there
 * too.
 */
namespace Rangefall.Bench;

/// <summary>The peer scene's shaders: a lit, textured mesh drawn by instances, and the glow's passes.</summary>
internal static class PeerShaders
{
    /// <summary>
    /// The instance's matrix turns the normals directly, which holds while instances are only
    /// rotated and moved; uneven scaling would need the inverse transpose.
    /// </summary>
    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Light runs from 0.35 on sides facing away to 1.0 facing the lamp: a dot product of 0.5 gives
    /// 0.675.
    /// </summary>
    public const string Lit = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float light = 0.35 + 0.65 * max(dot(normalize(fragNormal), normalize(vec3(0.4, 0.8, -0.5))), 0.0);
            vec4 paint = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = vec4(paint.rgb * light, paint.a);
        }
        """;

    /// <summary>
    /// A pixel counts by its strongest channel: up to 0.55 it turns black, at 0.775 it keeps half
    /// its colour.
    /// </summary>
    public const string Bright = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord);
            finalColor = vec4(color.rgb * smoothstep(0.55, 1.0, max(color.r, max(color.g, color.b))), 1.0);
        }
        """;

    /// <summary>
    /// The weights add up to 1 (0.2270 + 2 * 0.3162 + 2 * 0.0703), so repeated passes spread the
    /// glow without changing its overall brightness.
    /// </summary>
    public const string Blur = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec2 step = 1.3846 / vec2(textureSize(texture0, 0));
            vec2 far = 3.2308 / vec2(textureSize(texture0, 0));
            finalColor = 0.2270 * texture(texture0, fragTexCoord)
                + 0.3162 * (texture(texture0, fragTexCoord - step) + texture(texture0, fragTexCoord + step))
                + 0.0703 * (texture(texture0, fragTexCoord - far) + texture(texture0, fragTexCoord + far));
        }
        """;

    /// <summary>
    /// The world's colour counts as already multiplied by its alpha, so only the scenery is scaled:
    /// an alpha of 0.25 lets 0.75 of it through.
    /// </summary>
    public const string Compose = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D scenery;
        uniform sampler2D halo;
        out vec4 finalColor;
        void main()
        {
            vec4 moving = texture(texture0, fragTexCoord);
            vec4 still = texture(scenery, fragTexCoord);
            finalColor = vec4(moving.rgb + still.rgb * (1.0 - moving.a) + texture(halo, fragTexCoord).rgb, 1.0);
        }
        """;
}
