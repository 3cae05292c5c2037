// The glow of the screen's edge on the bar beside it, fading into the dimmer that the rest of the bar is cleared to.
uniform vec4 uScreen; // the screen's left, bottom, width and height, in the window's pixels
uniform vec4 uDimmer;
uniform vec4 uEdges; // x: 1 for the bars below and above, 0 for those at the left and right; y: the glow's reach

void main()
{
    bool isEnd = uEdges.x > 0.5;
    vec2 at = gl_FragCoord.xy - uScreen.xy;
    float along = isEnd ? at.x / uScreen.z : at.y / uScreen.w;
    float across = isEnd ? at.y : at.x;
    float extent = isEnd ? uScreen.w : uScreen.z;

    // In heights of the screen, so that the bars look alike in every size of window.
    float away = (across < 0.0 ? -across : across - extent) / uScreen.w;
    vec3 edge = pictureAt(vec2(along, across < 0.0 ? 0.25 : 0.75)).rgb;
    float dimming = mix(uDimmer.a, 1.0, smoothstep(0.0, uEdges.y, away));

    // A soft shade where the screen ends, as though it lay a little above its surround.
    float shade = 0.35 * (1.0 - smoothstep(0.0, 0.02, away));
    oColor = vec4(mix(edge, uDimmer.rgb, dimming) * (1.0 - shade), 1.0);
}
