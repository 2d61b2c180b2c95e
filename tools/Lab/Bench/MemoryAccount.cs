/*
 * Builds a three-line text on where the process's memory is. Describe takes readings from the
 * kernel, the garbage collector, the C library, Skia and the renderer one after another, so they
 * are close in time but not one snapshot. ReadMap supplies the resident figure and its split
 * between files and the rest, and Mapping tells it where each new mapping begins.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Bandbox.Lab;

/// <summary>
/// What the process holds, and where its resident memory is, from the kernel's map of it and from what the game holds.
/// </summary>
internal static partial class MemoryAccount
{
    private const double Megabyte = 1 << 20;
    private const int LibrariesShown = 6;
    private const int PicturesShown = 8;

    public static string Describe(Renderer renderer)
    {
        var (anonymous, files) = ReadMap();
        using var reader = new FootprintReader();
        var footprint = reader.Read();
        var gc = GC.GetGCMemoryInfo();
        var drawn = renderer.Memory();
        var (inUse, free, large) = NativeHeap.Read();
        var largest = string.Join(", ", renderer.LargestPictures(PicturesShown).Select(held => $"{held.Name} {held.Bytes / Megabyte:0.0}"));
        var libraries = string.Join(", ", files.OrderByDescending(file => file.Value).Take(LibrariesShown).Select(file => $"{file.Key} {Mb(file.Value)}"));
        // Resident is summed from the same map as its two parts, so they add up to it before
        // rounding. The other two figures come from the footprint.
        return $"Private dirty {Mb(footprint.PrivateDirty)} MB, proportional {Mb(footprint.Proportional)} MB. "
            + $"Resident {Mb(anonymous + files.Values.Sum())} MB: {Mb(anonymous)} not from files "
            + $"(managed heap {Mb(gc.TotalCommittedBytes)} committed, Skia's caches {Mb(SKGraphics.GetResourceCacheTotalBytesUsed())}, "
            + $"C heap {Mb(inUse)} in use and {Mb(free)} free, blocks of their own {Mb(large)}, {NativeHeap.Threads()} threads), "
            + $"{Mb(files.Values.Sum())} of mapped files ({libraries}).\n"
            + $"The renderer holds {Mb(drawn.OnCard)} MB for the driver: pictures {Mb(drawn.Pictures)}, surfaces {Mb(drawn.Surfaces)}, "
            + $"glyphs {Mb(drawn.Glyphs)}, meshes {Mb(drawn.Meshes)}; and in managed memory, copies of those meshes {Mb(drawn.MeshCopies)} "
            + $"and the packed pixels of pictures that rest off the card {Mb(drawn.PackedPictures)}.\n"
            + $"The largest pictures: {largest}.";
    }

    private static string Mb(long bytes) => $"{bytes / Megabyte:0}";

    /// <returns>Kilobytes resident that no file backs, and for each file its name and what of it is resident.</returns>
    private static (long Anonymous, Dictionary<string, long> Files) ReadMap()
    {
        var (anonymous, files, current) = (0L, new Dictionary<string, long>(), "");
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A header line sets the name for the Rss line that follows it. A path such as [heap],
            // or none at all, does not start with a slash and leaves the name empty, which counts
            // as no file. After a header ending in /usr/lib/libc.so.6, "Rss: 120 kB" adds 122880
            // bytes to libc.so.6.
            if (Mapping().Match(line) is { Success: true } mapping)
                current = mapping.Groups["path"].Value is var path && path.StartsWith('/') ? Path.GetFileName(path) : "";
            else if (line.StartsWith("Rss:", StringComparison.Ordinal) && long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 is var bytes)
            {
                // One file can be mapped in several pieces, so they are summed by name. Files of
                // the same name in different folders share an entry.
                if (current == "")
                    anonymous += bytes;
                else
                    files[current] = files.GetValueOrDefault(current) + bytes;
            }
        }

        return (anonymous, files);
    }

    /// <summary>
    /// Five fields come before the path, which may be empty or hold spaces. Lines such as "Rss:"
    /// fail at the address range.
    /// </summary>
    [GeneratedRegex(@"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+\s*(?<path>.*)$")]
    private static partial Regex Mapping();
}
