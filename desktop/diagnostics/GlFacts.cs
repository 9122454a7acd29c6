/*
 * Collects the graphics driver's limits and features into one GraphicsFacts. Read first gathers
 * the names of the extensions, then asks for single numbers through Integer, and finally joins
 * three lists of features: those taken as present, those taken as absent, and those decided by an
 * extension. All calls go through function pointers looked up by name, so an OpenGL context must
 * be current on the calling thread.
 */
using System.Runtime.InteropServices;
using Hoverfair.Engine.Diagnostics;
using static Hoverfair.Engine.Diagnostics.GraphicsFeature;

namespace Hoverfair.Desktop;

/// <summary>Asks the OpenGL driver what it can do. It needs an open window.</summary>
internal static unsafe class GlFacts
{
    private const uint MaxTextureSize = 0x0D33;
    private const uint ExtensionNames = 0x1F03;
    private const uint MajorVersion = 0x821B;
    private const uint MinorVersion = 0x821C;
    private const uint ExtensionCount = 0x821D;
    private const uint MaxDrawBuffers = 0x8824;
    private const uint DedicatedKilobytes = 0x9047;
    private const uint MaxColorTextureSamples = 0x910E;

    /// <summary>Every driver of version 3.3, which the window asks for, has these.</summary>
    private static readonly GraphicsFeature[] Guaranteed =
    [
        UniformArrayIndexing,
        Shadows,
        RawDepthSampling,
        Cubemaps,
        ImageEffects,
        VolumeTextures,
        TextureArrays,
        VolumeRenderTargets,
        Instancing,
        WideIndices,
    ];

    /// <summary>Not in the core profile, or not done by this renderer.</summary>
    private static readonly GraphicsFeature[] Absent =
    [
        Timing,
        UVStartsAtTop,
        ThreadedRendering,
        MotionVectors,
        Quads,
        ReversedDepth,
    ];

    /// <summary>
    /// The names are compared whole and with their case, so they must be spelled exactly as the
    /// driver reports them.
    /// </summary>
    private static readonly (GraphicsFeature Feature, string Extension)[] Optional =
    [
        (CubemapArrays, "GL_ARB_texture_cube_map_array"),
        (TextureCopies, "GL_ARB_copy_image"),
        (ComputeShaders, "GL_ARB_compute_shader"),
        (SparseTextures, "GL_ARB_sparse_texture"),
        (BlendingPerTarget, "GL_ARB_draw_buffers_blend"),
        (MirrorOnce, "GL_ARB_texture_mirror_clamp_to_edge"),
    ];

    public static GraphicsFacts Read()
    {
        // The core profile lists extensions one by one, so the count is asked for first and then
        // each index below it.
        HashSet<string?> extensions = [.. Enumerable.Range(0, Integer(ExtensionCount)).Select(Extension)];
        // The memory size is asked for only if its extension is there, and a result of 0 becomes
        // null; 8388608 kilobytes give 8192 megabytes. Version 4.6 gives a shader level of 46.
        // ToDictionary throws on a repeated key, so a feature may stand in only one of the three
        // lists.
        return new GraphicsFacts(Gl.GetString(Gl.Renderer), Gl.GetString(Gl.Vendor), Gl.GetString(Gl.Version))
        {
            MemoryMegabytes =
                extensions.Contains("GL_NVX_gpu_memory_info") && Integer(DedicatedKilobytes) is > 0 and int size
                    ? size / 1024
                    : null,
            LargestTexture = Integer(MaxTextureSize),
            // Since version 3.3 the shading language has had the same number as the interface.
            ShaderLevel = Integer(MajorVersion) * 10 + Integer(MinorVersion),
            RenderTargets = Integer(MaxDrawBuffers),
            TextureSamples = Integer(MaxColorTextureSamples),
            Features = Guaranteed
                .Select(feature => (feature, true))
                .Concat(Absent.Select(feature => (feature, false)))
                .Concat(Optional.Select(entry => (entry.Feature, extensions.Contains(entry.Extension))))
                .ToDictionary(),
        };
    }

    /// <summary>
    /// Use this only for names that yield a single integer, because the driver writes straight to
    /// one local variable. It starts at 0, which is what the caller gets if the driver rejects the
    /// name and writes nothing.
    /// </summary>
    private static int Integer(uint name)
    {
        int value = 0;
        ((delegate* unmanaged<uint, int*, void>)Gl.Find("glGetIntegerv"))(name, &value);
        return value;
    }

    /// <summary>
    /// The driver owns the text, so it is copied into a managed string and not freed. A null
    /// pointer becomes a null string, which is why the set of names allows null.
    /// </summary>
    private static string? Extension(int index) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, int, nint>)Gl.Find("glGetStringi"))(ExtensionNames, index));
}
