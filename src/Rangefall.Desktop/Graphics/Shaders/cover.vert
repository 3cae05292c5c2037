// One triangle that covers the whole area.
uniform mat4 uTransform; // from the area to the source, both from -1 to 1

out vec2 vUv;

void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
    vUv = (uTransform * gl_Position).xy * 0.5 + 0.5;
}
