uniform vec4 uStep; // x, y: from one tap to the next; z: the taps along each side

in vec2 vUv;

// The taps lie closer together than the blur after them can tell, so one sample of a pixel does for each: a quarter of
// the reads in a pass that only a thread or two of a software renderer run.
vec4 tapAt(vec2 uv)
{
#ifdef MULTISAMPLED
    ivec2 size = textureSize(uPicture);
    return texelFetch(uPicture, min(ivec2(uv * vec2(size)), size - 1), 0);
#else
    return pictureAt(uv);
#endif
}

vec3 glowAt(vec2 uv)
{
    vec4 color = tapAt(uv);
#ifdef GLOWMASK
    return color.rgb * color.a;
#else
    // The strongest channel, not the luminance: a pure red or blue is to glow as well.
    return color.rgb * smoothstep(0.55, 1.0, max(color.r, max(color.g, color.b)));
#endif
}

// The taps lie evenly over the halo's pixel, so that nothing small and bright slips between them.
void main()
{
    int side = int(uStep.z);
    vec2 first = vUv - uStep.xy * (uStep.z - 1.0) * 0.5;
    vec3 sum = vec3(0.0);
    for (int y = 0; y < side; y++)
    {
        for (int x = 0; x < side; x++)
        {
            sum += glowAt(first + uStep.xy * vec2(x, y));
        }
    }

    oColor = vec4(sum / (uStep.z * uStep.z), 0.0);
}
