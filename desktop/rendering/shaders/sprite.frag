uniform sampler2D picture;
uniform float fieldSlope; // How much a letter's distance field changes across the whole atlas.

in vec4 paint;
in vec2 texturePoint;
flat in float letterEdge;
out vec4 pixel;

void main()
{
#if defined(TEXTURED)
    pixel = paint * texture(picture, texturePoint);
#elif defined(LETTERS)
    float changePerPixel = 0.5 * fieldSlope * (length(dFdx(texturePoint)) + length(dFdy(texturePoint)));
    float field = texture(picture, texturePoint).r;
    // The second limit keeps the box of a tiny letter from showing.
    pixel = paint * clamp(min((field - letterEdge) / changePerPixel + 0.5, field * 16.0), 0.0, 1.0);
#else
    pixel = paint;
#endif
}
