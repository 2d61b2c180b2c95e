using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>Keeps the memory that loading a scene needs for a moment from staying with the process.</summary>
internal static unsafe class ProcessMemory
{
    // Parameters of the GNU C library's allocator.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    private const int LargeBlock = 256 << 10;
    private const int Arenas = 2;

    // A software renderer takes and frees some megabytes in every frame; handing them back each time is slow.
    private const int KeptFree = 4 << 20;

    /// <summary>Left alone, that allocator keeps a heap for each thread, and every bitmap ever freed in it.</summary>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, KeptFree);
        setOption(ArenaLimit, Arenas);
    }

    /// <summary>Stops everything for some milliseconds, so it is only for when scenes load.</summary>
    public static void GiveBack()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    /// <summary>Lets the system have back the pages of code and constants read so far: see <see cref="CodePages"/>.</summary>
    /// <param name="reclaiming">Also those that would have to be read again from disk: for as a scene starts to load.</param>
    public static void ReleaseCodePages(bool reclaiming) => CodePages.Release(reclaiming);

    /// <summary>A function of the C library, or 0 where there is none by that name.</summary>
    public static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
