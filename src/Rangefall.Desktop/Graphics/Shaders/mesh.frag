in vec4 vColor;
in vec2 vUv;
in float vFog;
in float vGlow;

void main()
{
    oColor = vColor;
#ifdef TEXTURED
    oColor *= pictureAt(vUv);
#endif
#ifdef FOGGED
    oColor.rgb = mix(oColor.rgb, uFogColor.rgb * oColor.a, clamp(vFog, 0.0, 1.0) * uFogColor.a);
#endif
#ifdef GLOWMASK
    oColor.a = vGlow;
#endif
    hideBehindScenery();
}
