layout(location = 0) in vec3 aPosition;

uniform mat4 uModel;
uniform vec4 uTint;
uniform vec4 uShift; // x, y and the depth, in clip space

out vec4 vColor;
out vec2 vUv;

void main()
{
    vec4 position = uViewProjection * (uModel * vec4(aPosition, 1.0));
    gl_Position = vec4(position.xy + uShift.xy * position.w, uShift.z * position.w, position.w);
    vColor = uTint;
    vUv = vec2(0.0);
}
