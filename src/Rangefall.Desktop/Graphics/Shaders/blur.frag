uniform vec4 uStep; // x, y, and the gain

in vec2 vUv;

// Nine taps of a bell curve, taken in five by sampling between the pixels.
void main()
{
    vec2 near = uStep.xy * 1.3846;
    vec2 far = uStep.xy * 3.2308;
    oColor = uStep.z * (0.2270 * pictureAt(vUv)
        + 0.3162 * (pictureAt(vUv - near) + pictureAt(vUv + near))
        + 0.0703 * (pictureAt(vUv - far) + pictureAt(vUv + far)));
}
