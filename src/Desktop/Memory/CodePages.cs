using System.Runtime.InteropServices;

namespace Bandbox.Desktop;

/// <summary>
/// Hands back to the system the pages of code and constant data, from the program's file and its libraries', that the
/// process has read so far. Most of what starting and loading ran is never run again; what is comes back from its file
/// as it is touched. Nothing is allocated, so it may run in play.
/// </summary>
internal static unsafe class CodePages
{
    // Drops the pages from the process but not from the system's cache of files, so that those run again come back in a
    // moment. Only where no page differs from the file: a changed page of a private mapping would be lost.
    private const int DontNeed = 4;

    // Has the system reclaim the pages now, so that those wanted again are read from disk. A page changed in memory, as a
    // library's table of addresses is once it is loaded, would have to go to swap, and stays where there is none.
    private const int PageOut = 21;

    private const int ReadOnly = 0;
    private const int FirstRoom = 256 << 10;

    private static readonly delegate* unmanaged<byte*, int, int> Open = (delegate* unmanaged<byte*, int, int>)ProcessMemory.Find("open");
    private static readonly delegate* unmanaged<int, byte*, nuint, nint> Read = (delegate* unmanaged<int, byte*, nuint, nint>)ProcessMemory.Find("read");
    private static readonly delegate* unmanaged<int, int> Close = (delegate* unmanaged<int, int>)ProcessMemory.Find("close");
    private static readonly delegate* unmanaged<nint, nuint, int, int> Advise = (delegate* unmanaged<nint, nuint, int, int>)ProcessMemory.Find("madvise");

    // The map is read whole before any of it is acted on, into room that is kept for the next time and grows if the map
    // outgrows it. Only the game's thread releases pages.
    private static byte* room;
    private static int roomSize;

    /// <param name="reclaiming">Also what only the system can take back, whose pages come back from disk: for as a scene loads.</param>
    public static void Release(bool reclaiming)
    {
        if (Open is null || Read is null || Close is null || Advise is null)
            return;

        // Each mapping's first line gives its range, and the lines after it count its pages.
        var map = ReadMap();
        var (mapping, isChanged) = (default(CodeMapping?), false);
        while (!map.IsEmpty)
        {
            var end = map.IndexOf((byte)'\n');
            var line = end < 0 ? map : map[..end];
            map = end < 0 ? default : map[(end + 1)..];
            if (!IsCount(line))
            {
                Release(mapping, isChanged, reclaiming);
                (mapping, isChanged) = (CodeMapping.Of(line), false);
            }
            else if (line.StartsWith(ChangedPages))
            {
                isChanged = line[ChangedPages.Length..].Trim(" kB"u8) is not [(byte)'0'];
            }
        }

        Release(mapping, isChanged, reclaiming);
    }

    private static ReadOnlySpan<byte> ChangedPages => "Anonymous:"u8;

    private static bool IsCount(ReadOnlySpan<byte> line) => line.IndexOf((byte)' ') is var space and > 0 && line[space - 1] == ':';

    private static void Release(CodeMapping? mapping, bool isChanged, bool reclaiming)
    {
        if (mapping is not { } found)
            return;

        if (!isChanged && !found.IsRuntimeImage)
            Advise(found.Start, found.Length, DontNeed);
        else if (reclaiming)
            Advise(found.Start, found.Length, PageOut);
    }

    private static ReadOnlySpan<byte> ReadMap()
    {
        int file;
        fixed (byte* path = "/proc/self/smaps\0"u8)
            file = Open(path, ReadOnly);
        if (file < 0)
            return default;

        var length = 0;
        while (true)
        {
            if (length == roomSize)
                Grow();

            var read = Read(file, room + length, (nuint)(roomSize - length));
            if (read <= 0)
                break;

            length += (int)read;
        }

        Close(file);
        return new(room, length);
    }

    private static void Grow()
    {
        roomSize = Math.Max(FirstRoom, roomSize * 2);
        room = (byte*)NativeMemory.Realloc(room, (nuint)roomSize);
    }
}
