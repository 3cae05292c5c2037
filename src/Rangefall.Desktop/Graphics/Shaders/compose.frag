uniform sampler2D uHalo;

in vec2 vUv;

void main()
{
    // The strip that a shake uncovers mirrors the picture's edge, which nobody can tell in the frames that it lasts.
    vec2 uv = 1.0 - abs(1.0 - abs(vUv));
    oColor = pictureAt(uv);
#ifdef HALOED
    // A halo is for the air around a thing; at full strength on top of it, it would bleach its paint.
    vec3 halo = min(texture(uHalo, uv).rgb * (1.0 - 0.6 * oColor.a), 1.0);
#endif
#ifdef OVERSCENERY
    oColor += vec4(texture(uScenery, uv).rgb, 1.0) * (1.0 - oColor.a);
#endif
#ifdef HALOED
    oColor.rgb += halo * max(1.0 - oColor.rgb, 0.0);
#endif
}
