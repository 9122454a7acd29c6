/*
 * Describes the computer, its battery, its graphics device and what the engine supports on it.
 * CreateDefaultSet calls each method once during construction, and the rows are fixed, so later
 * changes do not show in them. A single missing fact becomes Unknown through Fixed, whereas a
 * missing battery makes the whole set null, and Add then skips the category.
 */
using System.Runtime.InteropServices;
using Hoverfair.Engine.Diagnostics;
using Module.General.Utils;

namespace Module.General.Analytics.Performance;

// The rows about the hardware. A set that is null has no category.
public sealed partial class StandardSystemInformationService
{
    /// <summary>
    /// Null when the engine has no graphics facts; each row that reads it then falls back to
    /// Unknown.
    /// </summary>
    private static GraphicsFacts? Graphics => Runtime.Current.Device.Graphics;

    /// <summary>
    /// The device name calls InfoEntry.Create directly because Fixed takes no privacy flag. That
    /// flag is what makes CreateReport drop the row unless private rows are asked for.
    /// </summary>
    public static List<InfoEntry> GetSystemSet() =>
        [
            Fixed("Operating System", RuntimeInformation.OSDescription),
            InfoEntry.Create("Device Name", Environment.MachineName, isPrivate: true),
            Fixed("Device Type", "Desktop"),
            Fixed("Device Model", Machine.Model),
            Fixed("CPU Type", Machine.Processor),
            Fixed("CPU Count", Environment.ProcessorCount),
            Fixed("System Memory", Readable(Runtime.Current.Platform.MemoryMegabytes)),
        ];

    /// <summary>
    /// The pattern matches only if there is a battery to take apart. A status or level that is null
    /// by itself still gets a row, with Unknown.
    /// </summary>
    public static List<InfoEntry>? GetBatterySet() =>
        Machine.Battery is var (status, level) ? [Fixed("Status", status), Fixed("Battery Level", level)] : null;

    /// <summary>The engine supports no sensor and no vibration.</summary>
    public static List<InfoEntry> GetFeaturesSet() =>
        [
            Fixed("Location", false),
            Fixed("Accelerometer", false),
            Fixed("Gyroscope", false),
            Fixed("Vibration", false),
            Fixed("Audio", Runtime.Current.Audio.HasDevice),
        ];

    /// <summary>There is none on this platform.</summary>
    public static List<InfoEntry>? GetIOsSet() => null;

    public static List<InfoEntry> GetGraphicsDeviceSet() =>
        [
            Fixed("Device Name", Graphics?.Name),
            Fixed("Device Vendor", Graphics?.Vendor),
            Fixed("Device Version", Graphics?.Version),
            Fixed("Graphics Memory", Readable(Graphics?.MemoryMegabytes)),
            Fixed("Max Tex Size", Graphics?.LargestTexture),
        ];

    /// <summary>
    /// The titles are also keys in CreateReport, so no two rows here may share one. Rows made by
    /// Feature hold a bool, while those made by FeatureAs or Fixed show their own values.
    /// </summary>
    public static List<InfoEntry> GetGraphicsFeaturesSet() =>
        [
            Feature("UV Starts at top", GraphicsFeature.UVStartsAtTop),
            Fixed("Shader Level", Graphics?.ShaderLevel),
            Feature("Multi Threaded", GraphicsFeature.ThreadedRendering),
            Feature("Hidden Service Removal (GPU)", GraphicsFeature.HiddenSurfaceRemoval),
            Feature("Uniform Array Indexing (Fragment Shaders)", GraphicsFeature.UniformArrayIndexing),
            Feature("Shadows", GraphicsFeature.Shadows),
            Feature("Raw Depth Sampling (Shadows)", GraphicsFeature.RawDepthSampling),
            Feature("Motion Vectors", GraphicsFeature.MotionVectors),
            Feature("Cubemaps", GraphicsFeature.Cubemaps),
            Feature("Image Effects", GraphicsFeature.ImageEffects),
            Feature("3D Textures", GraphicsFeature.VolumeTextures),
            Feature("2D Array Textures", GraphicsFeature.TextureArrays),
            Feature("3D Render Textures", GraphicsFeature.VolumeRenderTargets),
            Feature("Cubemap Array Textures", GraphicsFeature.CubemapArrays),
            FeatureAs("Copy Texture Support", GraphicsFeature.TextureCopies, "Basic", "None"),
            Feature("Compute Shaders", GraphicsFeature.ComputeShaders),
            Feature("Instancing", GraphicsFeature.Instancing),
            Feature("Hardware Quad Topology", GraphicsFeature.Quads),
            Feature("32-bit index buffer", GraphicsFeature.WideIndices),
            Feature("Sparse Textures", GraphicsFeature.SparseTextures),
            Fixed("Render Target Count", Graphics?.RenderTargets),
            Feature("Separated Render Targets Blend", GraphicsFeature.BlendingPerTarget),
            Fixed("Multisampled Textures", Graphics?.TextureSamples),
            FeatureAs("Texture Wrap Mirror Once", GraphicsFeature.MirrorOnce, 1, 0),
            Feature("Reversed Z Buffer", GraphicsFeature.ReversedDepth),
        ];

    /// <summary>
    /// Keeps real booleans rather than text, because InfoBlockToString puts a tick or a cross only
    /// in place of a bool.
    /// </summary>
    private static InfoEntry Feature(string title, GraphicsFeature feature) => FeatureAs(title, feature, true, false);

    /// <summary>
    /// Has three outcomes. Without graphics facts the pattern fails and the row says Unknown;
    /// otherwise the answer picks one of the two values. Copy Texture Support thus reads Basic,
    /// None or Unknown, and the mirror row shows 1 or 0 instead of a tick or cross.
    /// </summary>
    private static InfoEntry FeatureAs(string title, GraphicsFeature feature, object present, object absent) =>
        Fixed(
            title,
            Graphics?.Has(feature) is { } has
                ? has
                    ? present
                    : absent
                : null
        );

    /// <summary>
    /// Shifting by 20 multiplies by 1,048,576, so 16 megabytes become 16,777,216 bytes; the long
    /// keeps large sizes from overflowing an int. Null stays null for Fixed to replace, but zero is
    /// formatted like any other size.
    /// </summary>
    private static string? Readable(long? megabytes) =>
        megabytes is { } size ? FileUtility.GetBytesReadable(size << 20) : null;
}
