uniform vec4 uStep;

in vec2 vUv;

vec3 glowAt(vec2 uv)
{
    vec4 color = pictureAt(uv);
#ifdef GLOWMASK
    return color.rgb * color.a;
#else
    // The strongest channel, not the luminance: a pure red or blue is to glow as well.
    return color.rgb * smoothstep(0.55, 1.0, max(color.r, max(color.g, color.b)));
#endif
}

void main()
{
    vec2 across = vec2(uStep.x, -uStep.y);
    vec3 sum = glowAt(vUv - uStep.xy) + glowAt(vUv + uStep.xy) + glowAt(vUv - across) + glowAt(vUv + across);
    oColor = vec4(sum * 0.25, 0.0);
}
