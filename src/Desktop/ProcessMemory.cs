using System.Runtime.InteropServices;

namespace Bandbox.Desktop;

/// <summary>Keeps the memory that loading a scene needs for a moment from staying with the process.</summary>
internal static unsafe class ProcessMemory
{
    // Parameters of the GNU C library's allocator.
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    private const int LargeBlock = 1 << 20;
    private const int Arenas = 2;

    /// <summary>Left alone, that allocator keeps a heap for each thread, and every bitmap ever freed in it.</summary>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(MapThreshold, LargeBlock);
        setOption(ArenaLimit, Arenas);
    }

    /// <summary>Stops everything for some milliseconds, so it is for between scenes only.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
