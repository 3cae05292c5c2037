// What every shader knows of the camera that is being drawn; ViewBlock fills it.
layout(std140) uniform View
{
    mat4 uViewProjection;
    vec4 uAmbientAbove;
    vec4 uAmbientHorizon;
    vec4 uAmbientBelow;
    vec4 uSunward;
    vec4 uSunColor;
    vec4 uFirstLampPlace; // w: 1 / range
    vec4 uFirstLampColor;
    vec4 uSecondLampPlace;
    vec4 uSecondLampColor;
    vec4 uFogColor; // a: the fog's greatest share
    vec4 uFogRange; // start, 1 / length
};
