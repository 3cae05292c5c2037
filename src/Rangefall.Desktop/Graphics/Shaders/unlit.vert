layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uTransform;

out vec4 vColor;
out vec2 vUv;

void main()
{
    gl_Position = uTransform * vec4(aPosition, 1.0);
    vColor = aColor;
    vUv = aUv;
}
