layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

uniform mat4 viewProjection;

out vec2 texturePoint;

// Just short of the far plane, so that the sky is drawn only where nothing else is.
const float Depth = 0.999999;

void main()
{
    gl_Position = viewProjection * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * Depth;
    texturePoint = uv;
}
