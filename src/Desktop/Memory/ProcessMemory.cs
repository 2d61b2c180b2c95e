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

    // Each picture's document tree lives just long enough, while a worker draws it, to be kept by the collector, which would
    // then let tens of megabytes of them pile up over what a loading scene holds. Collecting after every so much of it holds
    // them to that much.
    private const long GarbageBetweenCollections = 16 << 20;

    private static long collectedAt;
    private static int largeDocumentsGivenBack;

    /// <summary>Left alone, that allocator keeps a heap for each thread, and every bitmap ever freed in it.</summary>
    /// <remarks>Without this the bench held 7 MB more private memory at rest, 15 at the match's end and 20 at its peak.</remarks>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, KeptFree);
        setOption(ArenaLimit, Arenas);
    }

    /// <summary>
    /// For the game's thread while it waits for a scene's art: gives back all that a large document left once one has been
    /// drawn, and collects the garbage of the others once enough of it has been made. Either stops everything for some
    /// milliseconds.
    /// </summary>
    public static void TidyAtLoad()
    {
        if (SvgRasteriser.LargeDocumentsDrawn != largeDocumentsGivenBack)
        {
            largeDocumentsGivenBack = SvgRasteriser.LargeDocumentsDrawn;
            GiveBack();
            collectedAt = GC.GetTotalAllocatedBytes();
            return;
        }

        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - collectedAt < GarbageBetweenCollections)
            return;

        collectedAt = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    /// <summary>Stops everything for some milliseconds, so it is only for the game's thread as a scene loads.</summary>
    public static void GiveBack()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    /// <summary>A function of the C library, or 0 where there is none by that name.</summary>
    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
