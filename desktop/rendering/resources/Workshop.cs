using System.Collections.Concurrent;

namespace Hoverfair.Desktop;

/// <summary>Makes things on all processors and hands each to this thread, which owns the graphics device, as soon as it is ready.</summary>
internal static class Workshop
{
    /// <summary>The making leaves large arrays behind, which the collector would otherwise let pile up.</summary>
    private const long MostGarbageBytes = 10 << 20;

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
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(plan => (plan, make(plan)));
        foreach ((TPlan plan, TMade made) in making)
        {
            receive(plan, made);
            if (GC.GetTotalAllocatedBytes() - collectedAt < MostGarbageBytes)
                continue;
            GC.Collect();
            collectedAt = GC.GetTotalAllocatedBytes();
        }
    }
}
