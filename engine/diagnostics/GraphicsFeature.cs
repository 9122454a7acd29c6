namespace Hoverfair.Engine.Diagnostics;

/// <summary>Things that a graphics device and its renderer may or may not do.</summary>
public enum GraphicsFeature
{
    Timing,
    UVStartsAtTop,
    ThreadedRendering,
    HiddenSurfaceRemoval,
    UniformArrayIndexing,
    Shadows,
    RawDepthSampling,
    MotionVectors,
    Cubemaps,
    ImageEffects,
    VolumeTextures,
    TextureArrays,
    VolumeRenderTargets,
    CubemapArrays,
    TextureCopies,
    ComputeShaders,
    Instancing,
    Quads,
    WideIndices,
    SparseTextures,
    BlendingPerTarget,
    MirrorOnce,
    ReversedDepth,
}
