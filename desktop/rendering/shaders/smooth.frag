// Softens the stairs along the edges of shapes. Where brightness changes sharply, the pixel is blended along the edge,
// not across it, so the stairs melt into a slope while flat areas and the inside of shapes stay sharp.
uniform sampler2D picture;
uniform vec2 texel; // The size of one pixel of the picture.

in vec2 point;
out vec4 pixel;

const vec3 Brightness = vec3(0.299, 0.587, 0.114);

// An edge whose two sides differ by less than this share of the brighter side is left alone, as are faint ones.
const float RelativeContrast = 0.125;
const float LeastContrast = 1.0 / 24.0;

// How far along an edge the blend may reach, in pixels, and how much a dim area shortens it.
const float Reach = 8.0;
const float DimShare = 1.0 / 8.0;
const float LeastDim = 1.0 / 128.0;

// The pixel and its corners lie on whole pixels of the picture, which are read as they are: filtering them would
// cost a software renderer four reads each, for the same colours.
float brightness(ivec2 offset, ivec2 last)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), last);
    return dot(texelFetch(picture, at, 0).rgb, Brightness);
}

void main()
{
    ivec2 last = textureSize(picture, 0) - 1;
    vec4 own = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    float middle = dot(own.rgb, Brightness);
    float upLeft = brightness(ivec2(-1, 1), last);
    float upRight = brightness(ivec2(1, 1), last);
    float downLeft = brightness(ivec2(-1, -1), last);
    float downRight = brightness(ivec2(1, -1), last);

    float darkest = min(middle, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(middle, max(max(upLeft, upRight), max(downLeft, downRight)));
    if (brightest - darkest < max(LeastContrast, brightest * RelativeContrast))
    {
        pixel = vec4(own.rgb, 1.0);
        return;
    }

    // Across the edge the brightness changes most; along it, least.
    vec2 along = vec2((downLeft + downRight) - (upLeft + upRight), (upLeft + downLeft) - (upRight + downRight));
    float dim = max((upLeft + upRight + downLeft + downRight) * 0.25 * DimShare, LeastDim);
    float shortest = 1.0 / (min(abs(along.x), abs(along.y)) + dim);
    along = clamp(along * shortest, -Reach, Reach) * texel;

    vec3 near = 0.5 * (texture(picture, point - along / 6.0).rgb + texture(picture, point + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(picture, point - along * 0.5).rgb + texture(picture, point + along * 0.5).rgb);
    // The wider blend has reached past the edge when it is brighter or darker than anything around.
    float farBrightness = dot(far, Brightness);
    pixel = vec4(farBrightness < darkest || farBrightness > brightest ? near : far, 1.0);
}
