// What every fragment shader starts from. All colours are premultiplied.
#ifdef MULTISAMPLED
uniform sampler2DMS uPicture;
#else
uniform sampler2D uPicture;
#endif
uniform sampler2D uScenery;

out vec4 oColor;

vec4 pictureAt(vec2 uv)
{
#ifdef MULTISAMPLED
    ivec2 size = textureSize(uPicture);
    ivec2 at = min(ivec2(uv * vec2(size)), size - 1);
    return 0.25 * (texelFetch(uPicture, at, 0) + texelFetch(uPicture, at, 1)
        + texelFetch(uPicture, at, 2) + texelFetch(uPicture, at, 3));
#else
    return texture(uPicture, uv);
#endif
}

#if defined(OCCLUDED) && defined(GL_ARB_shader_image_load_store)
// A fragment that the scenery hides lies behind whatever it would keep out, so the depth test may come first, and spare
// the shading of what lies behind things already drawn: a crowd of targets hides most of itself.
layout(early_fragment_tests) in;
#endif

// Testing here costs only the pixels that are drawn, where restoring the scenery's depths would cost them all.
void hideBehindScenery()
{
#ifdef OCCLUDED
    // The kept depth is that of one sample off the pixel's centre, which must not hide a shadow lying on the ground.
    float depth = gl_FragCoord.z - 0.5 * fwidth(gl_FragCoord.z) - 2e-7;
    if (depth > texelFetch(uScenery, ivec2(gl_FragCoord.xy), 0).r)
    {
        discard;
    }
#endif
}
