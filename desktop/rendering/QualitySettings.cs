namespace Hoverfair.Desktop;

/// <summary>What a <see cref="Quality"/> means to the renderer.</summary>
/// <param name="Samples">Samples per pixel of a model's photograph; 0 turns multisampling off.</param>
/// <param name="SmoothsEdges">Whether the world's picture has its edges smoothed before the widgets are drawn over it.</param>
/// <param name="ShadowMapSize">The shadow map's width and height in texels.</param>
/// <param name="ShadowReach">How far ahead of the camera things cast shadows.</param>
/// <param name="SmallestDetail">A shape that would be fewer pixels across than this is left out.</param>
/// <param name="DistantBelow">A mesh that would be fewer pixels across than this is drawn with fewer sides, if it can be.</param>
/// <param name="BlendsMipmaps">Whether a texture fades from one level of detail to the next, at twice the cost.</param>
/// <param name="TrianglesBetweenFills">
/// How many triangles a software renderer is handed at a time to fill. Smaller handfuls keep its threads busier, but
/// each takes memory of its own, which a frame of many triangles cannot spare.
/// </param>
internal sealed record QualitySettings(
    int Samples,
    bool SmoothsEdges,
    int ShadowMapSize,
    float ShadowReach,
    float SmallestDetail,
    float DistantBelow,
    bool BlendsMipmaps,
    int TrianglesBetweenFills
)
{
    public static QualitySettings Of(Quality quality) =>
        quality == Quality.High
            ? new(
                Samples: 4,
                SmoothsEdges: true,
                ShadowMapSize: 1024,
                ShadowReach: 190,
                SmallestDetail: 2.5f,
                DistantBelow: 35,
                BlendsMipmaps: true,
                TrianglesBetweenFills: 4000
            )
            : new(
                Samples: 0,
                SmoothsEdges: false,
                ShadowMapSize: 512,
                ShadowReach: 60,
                SmallestDetail: 8,
                DistantBelow: 140,
                BlendsMipmaps: false,
                TrianglesBetweenFills: 2500
            );
}
