using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Hoverfair.Engine.Diagnostics;

/// <summary>The process's memory in bytes, cheap enough to be asked for on every frame.</summary>
internal static class MemoryUse
{
    private const long FreshMilliseconds = 500;
    private const string LinuxPageCounts = "/proc/self/statm";

    private static readonly SafeFileHandle? PageCounts = File.Exists(LinuxPageCounts)
        ? File.OpenHandle(LinuxPageCounts)
        : null;

    private static (int Collections, long Bytes) _committed;
    private static long _staleAt;

    public static long GcUsed => GC.GetTotalMemory(forceFullCollection: false);

    public static long GcReserved
    {
        get
        {
            // The collector renews this figure only when it runs, and asking for it allocates.
            if (_committed.Collections != GC.CollectionCount(0))
                _committed = (GC.CollectionCount(0), GC.GetGCMemoryInfo().TotalCommittedBytes);
            return Math.Max(_committed.Bytes, GcUsed);
        }
    }

    /// <summary>What is in physical memory, and what the system has set aside for the process's own data.</summary>
    public static (long Used, long Reserved) Process
    {
        get
        {
            if (Environment.TickCount64 < _staleAt)
                return field;
            _staleAt = Environment.TickCount64 + FreshMilliseconds;
            return field = PageCounts is null ? AskRunTime() : ReadPageCounts(PageCounts);
        }
    }

    private static (long, long) AskRunTime()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return (process.WorkingSet64, process.PrivateMemorySize64);
    }

    /// <summary>The run time's own way of reading this file allocates kilobytes.</summary>
    private static (long, long) ReadPageCounts(SafeFileHandle file)
    {
        const int Resident = 1;
        const int Data = 5;
        Span<byte> text = stackalloc byte[128];
        Span<long> pages = stackalloc long[Data + 1];
        text = text[..RandomAccess.Read(file, text, fileOffset: 0)];
        for (int i = 0; i < pages.Length && Utf8Parser.TryParse(text, out pages[i], out int length); i++)
            text = text[length..].TrimStart((byte)' ');
        return (pages[Resident] * Environment.SystemPageSize, pages[Data] * Environment.SystemPageSize);
    }
}
