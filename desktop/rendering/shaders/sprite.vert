layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;

uniform mat4 toClip;

out vec4 paint;
out vec2 texturePoint;
flat out float letterEdge;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    paint = color;
    texturePoint = uv;
    letterEdge = edge;
}
