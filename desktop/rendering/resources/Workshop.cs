namespace Hoverfair.Desktop;

/// <summary>Makes things on several processors and hands each to this thread, which owns the graphics device.</summary>
internal static class Workshop
{
    private const int MostInTheMaking = 6;

    /// <summary>The making leaves large arrays behind, which the collector would otherwise let pile up.</summary>
    private const long MostGarbageBytes = 8 << 20;

    /// <summary>Hands all garbage back to the system. It takes some tens of milliseconds, so it is for a scene's start only.</summary>
    public static void TidyUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LinuxLibraries.TrimHeap();
    }

    public static void Make<TPlan, TMade>(
        IEnumerable<TPlan> plans,
        Func<TPlan, TMade> make,
        Action<TPlan, TMade> receive
    )
    {
        long collectedAt = GC.GetTotalAllocatedBytes();
        TPlan[] all = [.. plans];
        Queue<Task<TMade>> making = [];
        for (int next = 0; next < all.Length; next++)
        {
            while (making.Count < MostInTheMaking && next + making.Count < all.Length)
            {
                TPlan plan = all[next + making.Count];
                making.Enqueue(Task.Run(() => make(plan)));
            }
            receive(all[next], making.Dequeue().GetAwaiter().GetResult());
            if (GC.GetTotalAllocatedBytes() - collectedAt < MostGarbageBytes)
                continue;
            TidyUp();
            collectedAt = GC.GetTotalAllocatedBytes();
        }
    }
}
