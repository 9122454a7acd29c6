namespace Hoverfair.Desktop;

/// <summary>What a <see cref="Quality"/> means to the renderer.</summary>
/// <param name="Samples">Samples per pixel of the world; 0 turns multisampling off.</param>
/// <param name="ShadowMapSize">The shadow map's width and height in texels.</param>
/// <param name="ShadowReach">The width, in world units, of the area ahead of the camera in which things cast shadows.</param>
/// <param name="SmallestDetail">Geometry that would be fewer pixels across than this is left out.</param>
/// <param name="BlendsMipmaps">Whether a texture fades from one level of detail to the next, at twice the cost.</param>
internal sealed record QualitySettings(
    int Samples,
    int ShadowMapSize,
    float ShadowReach,
    float SmallestDetail,
    bool BlendsMipmaps
)
{
    public static QualitySettings Of(Quality quality) =>
        quality == Quality.High
            ? new(Samples: 4, ShadowMapSize: 1024, ShadowReach: 150, SmallestDetail: 2, BlendsMipmaps: true)
            : new(Samples: 0, ShadowMapSize: 512, ShadowReach: 70, SmallestDetail: 5, BlendsMipmaps: false);
}
