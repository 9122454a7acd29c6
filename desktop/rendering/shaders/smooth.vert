// One triangle that covers the whole target, with no vertex buffer: its corners come from their numbers.
out vec2 point;

void main()
{
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    point = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
