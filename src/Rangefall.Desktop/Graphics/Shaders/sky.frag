uniform mat4 uToDirection;
uniform vec4 uElevation; // the horizon's drop and 1 / span, in radians
uniform vec4 uTint;

in vec2 vUv;

void main()
{
    vec3 direction = normalize(mat3(uToDirection) * vec3(vUv * 2.0 - 1.0, 1.0));
    float height = (asin(clamp(direction.y, -1.0, 1.0)) + uElevation.x) * uElevation.y;
    oColor = vec4(pictureAt(vec2(height, 0.5)).rgb * uTint.rgb, 1.0);
#ifdef GLOWMASK
    oColor.a = 0.0;
#endif
}
