in vec4 paint;
out vec4 pixel;

#if defined(TEXTURED) || defined(GROUND)
uniform vec3 fogColor;
in float haze;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif
#ifdef GROUND
uniform sampler2DShadow shadowMap;
in vec4 shadowPoint;

// A tint rather than the loss of sunlight, so that a racer's shadow reads by night as well as by day.
const vec3 ShadowTint = vec3(0.58, 0.58, 0.76);
const float EdgeFade = 25.0;
#endif

void main()
{
    pixel = paint;
#if defined(GLOW)
    // The glow as Texture.GlowAt paints it, worked out: reading a texture costs a software renderer far more.
    float left = clamp(1.0 - length(texturePoint * 2.0 - 1.0), 0.0, 1.0);
    pixel *= left * left;
#elif defined(TEXTURED)
    pixel *= texture(picture, texturePoint);
#endif
#ifdef GROUND
    vec3 mapped = shadowPoint.xyz / max(shadowPoint.w, 1.0);
    vec3 inset = 0.5 - abs(mapped - 0.5);
    float within = clamp(min(min(inset.x, inset.y), inset.z) * EdgeFade, 0.0, 1.0);
    pixel.rgb *= mix(vec3(1.0), ShadowTint, (1.0 - texture(shadowMap, mapped)) * within);
#endif
#if defined(TEXTURED) || defined(GROUND)
    pixel.rgb += fogColor * (haze * pixel.a);
#endif
}
