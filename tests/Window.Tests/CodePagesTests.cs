/*
 * Checks how the process gives back memory pages that the kernel can read again from their files.
 * The first test feeds single lines of the kernel's memory map to CodeMapping.Of. The second maps
 * four real files, touches every page, calls ProcessMemory.ReleaseCodePages in its two modes and
 * compares what stays resident after each. Resident sizes come from /proc/self/smaps, so the tests
 * need Linux.
 */
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using System.Text;
using Bandbox.Desktop;

namespace Bandbox.Window.Tests;

public sealed class CodePagesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bandbox-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The length is the end less the start, as in 7f3a00080000 - 7f3a00000000 = 80000 in
    /// hexadecimal. A length of 0 in a case stands for a line that must give no mapping: writable,
    /// shared, unreadable, without a file, deleted, reversed or malformed.
    /// </summary>
    [Theory]
    [InlineData("7f3a00000000-7f3a00080000 r-xp 00000000 fe:00 331793      /usr/lib/libdraw.so.1", 0x7f3a00000000L, 0x80000L, false)]
    [InlineData("55e3000-55e4000 r--p 00001000 08:01 12 /opt/bandbox/bandbox\n", 0x55e3000L, 0x1000L, false)]
    [InlineData("7f3a00000000-7f3a00080000 r-xp 00002000 fe:00 77 /usr/share/dotnet/System.Private.CoreLib.dll", 0x7f3a00000000L, 0x80000L, true)]
    [InlineData("7f3a00000000-7f3a00080000 rw-p 00000000 fe:00 331793 /usr/lib/libdraw.so.1", 0, 0, false)]
    [InlineData("7f3a00000000-7f3a00080000 rw-p 00000000 00:00 0", 0, 0, false)]
    [InlineData("7f3a00000000-7f3a00080000 r--p 00000000 00:00 0 ", 0, 0, false)]
    [InlineData("7ffd1000-7ffd3000 r-xp 00000000 00:00 0                  [vdso]", 0, 0, false)]
    [InlineData("7f3a00000000-7f3a00080000 ---p 00080000 fe:00 331793 /usr/lib/libdraw.so.1", 0, 0, false)]
    [InlineData("7f3a00000000-7f3a00080000 r--s 00000000 00:06 522 /dev/dri/renderD128", 0, 0, false)]
    [InlineData("7f3a00000000-7f3a00080000 r-xp 00000000 00:01 2048 /memfd:doublemapper (deleted)", 0, 0, false)]
    [InlineData("7f3a00000000-7f3a00080000 r-xp 00000000 fe:00 99 /tmp/plugin.so (deleted)", 0, 0, false)]
    [InlineData("7f3a00080000-7f3a00000000 r-xp 00000000 fe:00 331793 /usr/lib/libdraw.so.1", 0, 0, false)]
    [InlineData("7f3a00000000 r-xp /usr/lib/libdraw.so.1", 0, 0, false)]
    [InlineData("Rss:                 112 kB", 0, 0, false)]
    public void OnlyALinesFileCodeAndConstantsAreTakenFromTheKernelsMap(string line, long start, long length, bool isRuntimeImage)
    {
        var mapping = CodeMapping.Of(Encoding.ASCII.GetBytes(line));

        Assert.Equal(length == 0 ? null : new CodeMapping((nint)start, (nuint)length, isRuntimeImage), mapping);
    }

    [GarbageFact]
    public void PagesAsInTheirFilesGoAtOnceTheRuntimesImagesOnlyWhenReclaimingAndAChangedPageNever()
    {
        // With 256 pages, each page's number fits in one byte, so every page has a value of its
        // own.
        const int Pages = 256;
        var (page, length) = (Environment.SystemPageSize, Pages * Environment.SystemPageSize);

        // Code beside the tests, since a folder for temporary files may forbid running what is in it.
        using var code = Mapped(Path.Combine(AppContext.BaseDirectory, $"code-{Environment.ProcessId}"), length, MemoryMappedFileAccess.ReadExecute);
        using var constants = Mapped(Path.Combine(folder, "constants"), length, MemoryMappedFileAccess.Read);
        // The .dll ending makes this one count as a runtime image, which goes only when
        // reclaiming.
        using var image = Mapped(Path.Combine(folder, "Library.dll"), length, MemoryMappedFileAccess.Read);
        using var changed = Mapped(Path.Combine(folder, "changed"), length, MemoryMappedFileAccess.CopyOnWrite);
        MappedFile[] all = [code, constants, image, changed];
        for (var offset = 0; offset < length; offset += page)
        {
            // Reading one byte of a page is enough to make the page resident.
            foreach (var mapped in all)
                mapped.View.ReadByte(offset);
            // Writing makes a private copy that the file does not hold: page 7 changes from 7 to
            // 248. Dropping such a page would lose the change.
            changed.View.Write(offset, (byte)~(offset / page));
        }

        // As the loader leaves a library's table of addresses once it has filled it in.
        Assert.Equal(0, mprotect(changed.View.SafeMemoryMappedViewHandle.DangerousGetHandle(), (nuint)length, ReadOnly));
        var before = Resident(all);
        ProcessMemory.ReleaseCodePages(reclaiming: false);
        var settled = Resident(all);
        // The measured span holds the release alone, because Resident allocates as it reads.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        ProcessMemory.ReleaseCodePages(reclaiming: true);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal([length, length, length, length], before);
        Assert.Equal([0, 0, length, length], settled);
        // This must come before the reads below, which bring dropped pages back into memory.
        Assert.Equal([0, 0, 0, length], Resident(all));
        Assert.All(Enumerable.Range(0, Pages), index => Assert.Equal((byte)~index, changed.View.ReadByte(index * page)));
        // The dropped pages are read again from their files, so page 7 still holds 7.
        Assert.All(all[..3], mapped => Assert.Equal(7, mapped.View.ReadByte(7 * page + 1)));
        Assert.Equal(0, allocated);
    }

    private const int ReadOnly = 1;

    [DllImport("libc")]
    private static extern int mprotect(nint start, nuint length, int protection);

    private static long[] Resident(MappedFile[] files) => [.. files.Select(file => Resident(file.Path))];

    private static MappedFile Mapped(string path, int length, MemoryMappedFileAccess access)
    {
        // Each byte holds the number of its page, which lets a test tell which page it is reading.
        File.WriteAllBytes(path, [.. Enumerable.Range(0, length).Select(index => (byte)(index / Environment.SystemPageSize))]);
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, access);
        return new(path, file, file.CreateViewAccessor(0, length, access));
    }

    // What the kernel's account of this process has resident of a file, in bytes.
    private static long Resident(string path)
    {
        // The flag remembers whether the lines now being read belong to a mapping of the wanted
        // file. A file may have several mappings, so their sizes are added up; "Rss: 112 kB" adds
        // 112 * 1024 = 114688 bytes.
        var (total, counts) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's first line starts with its range; each line about it starts with a name and a colon.
            if (!line.Split(' ', 2)[0].EndsWith(':'))
                counts = line.EndsWith(path, StringComparison.Ordinal);
            else if (counts && line.StartsWith("Rss:", StringComparison.Ordinal))
                total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }

        return total;
    }

    private sealed record MappedFile(string Path, MemoryMappedFile File, MemoryMappedViewAccessor View) : IDisposable
    {
        /// <summary>
        /// The file can be deleted here because the view and the mapping are closed first.
        /// System.IO is spelled out since File names a property of this record.
        /// </summary>
        public void Dispose()
        {
            View.Dispose();
            File.Dispose();
            System.IO.File.Delete(Path);
        }
    }
}
