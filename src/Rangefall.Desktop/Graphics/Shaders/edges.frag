// The two edges of the screen that bars lie against, blurred along their length: the first in the bottom row of
// texels, the second in the top one.
uniform vec4 uEdges; // x: 1 for the bottom and top edges, 0 for the left and right; y: the share of this frame
uniform vec4 uStep; // a texel of the copy across the edges, and along them

in vec2 vUv;

void main()
{
    bool isSecond = vUv.y > 0.5;
    vec3 sum = vec3(0.0);
    float total = 0.0;
    for (int i = -6; i <= 6; i++)
    {
        float along = vUv.x + float(i) * 2.5 * uStep.y;
        float weight = exp(-float(i * i) / 18.0);
        // A strip a few texels deep, so that a thin line along the edge does not paint the whole bar.
        for (int j = 0; j < 6; j++)
        {
            float across = (float(j) + 0.5) * uStep.x;
            across = isSecond ? 1.0 - across : across;
            sum += weight * pictureAt(uEdges.x > 0.5 ? vec2(along, across) : vec2(across, along)).rgb;
            total += weight;
        }
    }

    oColor = vec4(sum / total, 1.0) * uEdges.y;
}
