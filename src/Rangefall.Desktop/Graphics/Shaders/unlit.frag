in vec4 vColor;
in vec2 vUv;

void main()
{
    oColor = vColor;
#ifdef TEXTURED
    oColor *= pictureAt(vUv);
#endif
    hideBehindScenery();
}
