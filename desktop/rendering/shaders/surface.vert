// Light and fog are worked out for each vertex: the meshes are chunky, and pixels are what a software renderer pays for.
// Positions are relative to the eye, so nothing trembles far from the origin.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;
uniform vec3 toSun, sunlight, skylight, bounce, fogColor;
uniform vec2 fogLine; // The fog at a distance d is d * x + y.

uniform mat4 model;
uniform vec3 normalScale;

uniform vec4 tint;
uniform vec2 textureOffset;
uniform float materialGlow, isDoubleSided, isOpaque, coverage, opacity;

out vec4 paint;

#if defined(TEXTURED) || defined(GROUND)
out float haze;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif
#ifdef GROUND
uniform mat4 toShadowMap;
out vec4 shadowPoint;
#endif

const int MostLamps = 4;
uniform int lampCount;
uniform vec4 lampPlaces[MostLamps]; // w is one over the square of the range.
uniform vec4 lampColors[MostLamps];

const float SunWrap = 0.25;
const float RimStrength = 0.22;
const float ShadowLift = 0.25;
const float GlowThroughFog = 0.45;

vec3 lamplight(vec3 place, vec3 facing)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float square = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - square * lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * (reach * reach * (0.6 + 0.4 * dot(facing, toLamp) * inversesqrt(square)));
    }
    return light;
}

void main()
{
    vec3 place = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(place, 1.0);

    float range = length(place) + 1e-4;
    vec3 facing = normalize(mat3(model) * (normalAndGlow.xyz * normalScale));
    float towardsEye = -dot(facing, place) / range;
    facing *= towardsEye * isDoubleSided < 0.0 ? -1.0 : 1.0;

    vec3 light = mix(bounce, skylight, facing.y * 0.5 + 0.5)
        + sunlight * max((dot(facing, toSun) + SunWrap) / (1.0 + SunWrap), 0.0)
        + lamplight(place, facing);
    // Floors are always seen at a slant, and a rim would wash them out.
    float slant = 1.0 - abs(towardsEye);
    float rim = slant * slant * slant * (1.0 - facing.y * facing.y) * RimStrength;

    vec4 own = color * tint;
    float shine = min(normalAndGlow.w + materialGlow, 1.0);
    vec3 lit = min(mix(own.rgb * light + skylight * rim, own.rgb, shine), 1.0);

    float fog = clamp(range * fogLine.x + fogLine.y, 0.0, 1.0);
    fog = mix(fog, fog * fog * fog, shine * GlowThroughFog);
    float alpha = max(own.a, isOpaque) * opacity;
    paint = vec4(lit * (1.0 - fog), coverage) * alpha;

#if defined(TEXTURED) || defined(GROUND)
    haze = fog;
#else
    paint.rgb += fogColor * (fog * paint.a);
#endif
#ifdef TEXTURED
    texturePoint = uv + textureOffset;
#endif
#ifdef GROUND
    shadowPoint = toShadowMap * vec4(place + facing * ShadowLift, 1.0);
#endif
}
