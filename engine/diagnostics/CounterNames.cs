namespace Hoverfair.Engine.Diagnostics;

/// <summary>The names of the profiler's counters. Memory is in bytes; what is drawn is counted for the last frame.</summary>
public static class CounterNames
{
    public const string GcReserved = "GC Reserved Memory";
    public const string GcUsed = "GC Used Memory";
    public const string TotalReserved = "Total Reserved Memory";
    public const string TotalUsed = "Total Used Memory";
    public const string Textures = "Texture Count";
    public const string TextureMemory = "Texture Memory";
    public const string StateChanges = "SetPass Calls Count";
    public const string Draws = "Draw Calls Count";
    public const string Vertices = "Vertices Count";

    /// <summary>Always 0 with our renderer: fixed things are merged when a scene is built, and it sees only ordinary meshes.</summary>
    public const string StaticBatches = "Static Batches Count";

    public const string ShadowCasters = "Shadow Casters Count";
}
