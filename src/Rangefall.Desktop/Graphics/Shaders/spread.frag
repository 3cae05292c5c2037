uniform vec4 uStep; // x, y: a pixel; z: the gain

in vec2 vUv;

// The bell curve of blur.frag along both sides in one pass, which spares a software renderer a wait between two.
void main()
{
    const float offsets[5] = float[](-3.2308, -1.3846, 0.0, 1.3846, 3.2308);
    const float weights[5] = float[](0.0703, 0.3162, 0.2270, 0.3162, 0.0703);
    vec4 sum = vec4(0.0);
    for (int y = 0; y < 5; y++)
    {
        for (int x = 0; x < 5; x++)
        {
            sum += weights[x] * weights[y] * pictureAt(vUv + uStep.xy * vec2(offsets[x], offsets[y]));
        }
    }

    oColor = uStep.z * sum;
}
