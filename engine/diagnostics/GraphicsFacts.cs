namespace Hoverfair.Engine.Diagnostics;

/// <summary>The graphics device, as its driver describes it.</summary>
public sealed record GraphicsFacts(string Name, string Vendor, string Version)
{
    /// <summary>Null if the driver does not tell.</summary>
    public int? MemoryMegabytes { get; init; }

    public int LargestTexture { get; init; }

    /// <summary>The version of the shading language times ten.</summary>
    public int ShaderLevel { get; init; }

    public int RenderTargets { get; init; }

    /// <summary>The most samples that a pixel of a texture can have.</summary>
    public int TextureSamples { get; init; }

    /// <summary>A feature that is not listed is unknown.</summary>
    public IReadOnlyDictionary<GraphicsFeature, bool> Features { get; init; } = new Dictionary<GraphicsFeature, bool>();

    public bool? Has(GraphicsFeature feature) => Features.TryGetValue(feature, out bool has) ? has : null;
}
