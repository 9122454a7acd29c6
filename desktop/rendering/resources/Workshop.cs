using System.Collections.Concurrent;

namespace Hoverfair.Desktop;

/// <summary>Makes things on several processors and hands each to this thread, which owns the graphics device, as soon as it is ready.</summary>
internal static class Workshop
{
    private const int MostWorkers = 4;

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
        ParallelQuery<(TPlan, TMade)> making = Partitioner
            .Create(plans.ToArray(), loadBalance: true)
            .AsParallel()
            .WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, MostWorkers))
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(plan => (plan, make(plan)));
        foreach ((TPlan plan, TMade made) in making)
        {
            receive(plan, made);
            if (GC.GetTotalAllocatedBytes() - collectedAt < MostGarbageBytes)
                continue;
            TidyUp();
            collectedAt = GC.GetTotalAllocatedBytes();
        }
    }
}
