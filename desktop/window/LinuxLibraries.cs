using System.Runtime.InteropServices;
using System.Text;

namespace Hoverfair.Desktop;

/// <summary>Tames the habits of the Linux libraries underneath the drawing library.</summary>
internal static unsafe class LinuxLibraries
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux())
            return;
        LeaveACoreForThisThread();
        HandBackLargeBlocks();
        // By itself, Xlib ends the process at the first error.
        SetHandler("libX11.so.6", "XSetErrorHandler", (delegate* unmanaged<nint, XError*, int>)&OnXError);
        // Without a sound card, ALSA fills the terminal with dozens of complaints.
        SetHandler("libasound.so.2", "snd_lib_error_set_handler", (delegate* unmanaged<void>)&Ignore);
    }

    /// <summary>The C library keeps what the graphics driver frees, unless it is asked to hand it back.</summary>
    public static void TrimHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// Hands back the pages of the compiler that drivers use for shaders: tens of megabytes of code, in the software
    /// renderer's case, that only the start of a scene needs. The next shader to be compiled reads them back in.
    /// Pages that another process maps too stay where they are: a virtual X server that has loaded the same driver
    /// keeps the whole compiler in memory, and it then counts towards this process's resident size as well.
    /// </summary>
    public static void PageOutCompiler()
    {
        const int PageOut = 21;
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out nint advise)
        )
            return;
        string[] maps;
        try
        {
            maps = File.ReadAllLines("/proc/self/maps");
        }
        catch (IOException)
        {
            return;
        }
        foreach (string line in maps)
        {
            // Each line reads "start-end perms offset device inode path".
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || !Path.GetFileName(fields[5]).StartsWith("libLLVM", StringComparison.Ordinal))
                continue;
            string[] range = fields[0].Split('-');
            nuint start = nuint.Parse(range[0], System.Globalization.NumberStyles.HexNumber);
            nuint end = nuint.Parse(range[1], System.Globalization.NumberStyles.HexNumber);
            // Advice that the kernel does not know is refused and changes nothing.
            ((delegate* unmanaged<nuint, nuint, int, int>)advise)(start, end - start, PageOut);
        }
    }

    /// <summary>
    /// Without this, the C library raises the size from which a block is mapped by itself to that of each large block
    /// freed, up to tens of megabytes. The textures, buffers and shader memory of a scene then come from the heap,
    /// where what the last scene freed stays in the middle of what the next one keeps.
    /// </summary>
    private static void HandBackLargeBlocks()
    {
        const int MapFrom = -3;
        const int LargeBlock = 256 << 10;
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint option))
            ((delegate* unmanaged<int, int, int>)option)(MapFrom, LargeBlock);
    }

    /// <summary>
    /// The software renderer fills pixels on as many threads as there are cores, and would then crowd out the thread
    /// that feeds it triangles, which is the one that sets the pace. Someone who has chosen a number keeps it.
    /// </summary>
    private static void LeaveACoreForThisThread()
    {
        const string FillThreads = "LP_NUM_THREADS";
        if (
            Environment.GetEnvironmentVariable(FillThreads) is not null
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint set)
        )
            return;
        // Only the C library's own copy of the environment reaches the driver.
        fixed (byte* name = Encoding.ASCII.GetBytes(FillThreads + '\0'))
        fixed (byte* value = Encoding.ASCII.GetBytes($"{Math.Max(Environment.ProcessorCount - 1, 1)}\0"))
            ((delegate* unmanaged<byte*, byte*, int, int>)set)(name, value, 0);
    }

    private static void SetHandler(string library, string setter, void* handler)
    {
        if (NativeLibrary.TryLoad(library, out nint loaded) && NativeLibrary.TryGetExport(loaded, setter, out nint set))
            ((delegate* unmanaged<void*, void>)set)(handler);
    }

    [UnmanagedCallersOnly]
    private static int OnXError(nint display, XError* error)
    {
        Log.Warning($"The X server refused a request with error {error->Code}");
        // Another program has destroyed the window. The driver does not survive that, and progress is always saved already.
        if (error->Code is BadWindow or BadDrawable)
            Environment.Exit(0);
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct XError(int Kind, nint Display, nuint Resource, nuint Serial, byte Code);
}
